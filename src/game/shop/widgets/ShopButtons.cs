namespace Veltrago.Game;

/// <summary>Shows the menu's skin shop button in the game's language.</summary>
public sealed class SkinShopButton : Component
{
    public SceneObject skinShopButtonWW = null!;
    public SceneObject skinShopButtonCN = null!;

    protected override void OnFirstFrame()
    {
        skinShopButtonCN.Active = VersionConstants.instance.chineseVersion;
        skinShopButtonWW.Active = !skinShopButtonCN.Active;
    }
}

/// <summary>Shows the menu's decor shop button in the game's language.</summary>
public sealed class DecorShopButton : Component
{
    public SceneObject decorShopButton = null!;
    public SceneObject decorShopButtonCN = null!;

    protected override void OnFirstFrame()
    {
        decorShopButtonCN.Active = VersionConstants.instance.chineseVersion;
        decorShopButton.Active = !decorShopButtonCN.Active;
    }
}

/// <summary>Shows a tumbling copy of the equipped skin on a button.</summary>
public sealed class SkinUi : Component
{
    const float ModelScale = 4;
    const float TurnSpeed = 20;

    public TemplateList gameObjectsSkin = null!;
    public IntVariable selectionnedSkin = null!;

    SceneObject? model;

    protected override void OnEnable()
    {
        model?.Destroy();
        model = ShopItem.Display(gameObjectsSkin[selectionnedSkin.Value], Object.Position, default, Object).Scaled(ModelScale);
        model.Add(new Rotator(TurnSpeed, forwardX: true, forwardY: true, forwardZ: true));
    }
}

/// <summary>Switches the video icon of a buy button.</summary>
public sealed class BuySkinButton : Component
{
    public SceneObject videoAdsIcon = null!;

    public void ActivatevideoAdsIcon() => videoAdsIcon.Active = true;

    public void DesctivatevideoAdsIcon() => videoAdsIcon.Active = false;
}

/// <summary>Writes on the free-coins button what its video pays.</summary>
public sealed class AddCoinsShop : Component
{
    public Label addCoinsText = null!;
    public Money moneyManager = null!;

    protected override void OnFirstFrame() => addCoinsText.Text = $"+ {moneyManager.ReturnPriceForBonusCoin()}";
}
