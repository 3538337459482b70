namespace Veltrago.Game;

/// <summary>The shop of puck skins. A level is built from the equipped one, so a change takes a reload.</summary>
public sealed class PuckManager : ItemShop
{
    const float CoinBurstDelay = 0.5f;

    public TemplateList GOPucks = null!;
    public TemplateList GOPucksOnBridge = null!;
    public IntVariable selectionnedPuckSaved = null!;
    public FlagList unlockBooolPuckVariable = null!;
    public FlagList unlockPuckBoolVariable = null!;
    public bool pucksHasBeenChanged;
    public SceneObject changingPuckPanel = null!;
    public GameManager gameManager = null!;
    public PuckShopState puckShopState = null!;
    public int selectionnedPuckIndex;
    public Color color_selectedButNotUnlocked;

    protected override IntVariable Equipped => selectionnedPuckSaved;
    protected override FlagList Owned => unlockBooolPuckVariable;
    protected override FlagList OwnedInGrid => unlockPuckBoolVariable;
    protected override string VideoPlacement => "Puck_Shop";
    protected override float ScaleOnButton => 80;

    public void InitPuckShop()
    {
        Stock();
        puckShopState.Object.Active = false;
    }

    public void UnlockPuckDirectly(int id) => UnlockDirectly(id);

    /// <summary>A developer aid. It also deletes every preference.</summary>
    public void ResetPuck() => ForgetEverything();

    /// <summary>A developer aid: marks the button <see cref="selectionnedPuckIndex"/> as worn or as merely picked.</summary>
    public void TestSkinButtonClicked(int index)
    {
        if (index != selectionnedPuckIndex) return;
        bool isWorn = selectionnedPuckSaved.Value == index;
        allButton[index].Image.Color = isWorn ? color_selected : color_selectedButNotUnlocked;
        allButton[index].Object.Get<SkinButton>().skinChecked.Active = isWorn;
    }

    protected override void OnEnable()
    {
        Listen(PanelProtectionLag.OnProgressBarProgressionComplete, InitPuckShop);
        Listen(Money.OnAddingMoneyGeneral, ShowFreeCoins);
    }

    protected override void Save() => PuckData.instance.SaveData();

    protected override void PlayUnlockSound() => SoundManager.instance.OnUnlockSkinOrDecor();

    protected override void OnOutfitChanged() => pucksHasBeenChanged = true;

    /// <summary>Unlike characters, pucks are simple enough to be round on every button.</summary>
    protected override void OnCopyPlaced(SceneObject copy) => copy.Refined();

    protected override void OnDrawnAsOwned(ShopItem copy) => copy.Unlock = UnlockType.unlocked;

    /// <summary>The free-coins video tells only the other two shops, so this one watches the wallet while it is open.</summary>
    void ShowFreeCoins()
    {
        if (!buttonsRoot.IsActiveInScene) return;
        canvasCoinAnimation.SpawnCoins(CoinBurstDelay);
        RefreshSkinStore();
    }
}
