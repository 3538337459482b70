/*
 * Prepares the templates when PanelProtectionLag reports that its progress is complete.
 * InitSkinsTool numbers both catalogues, copies the saved owned and refused flags onto the items,
 * then shortens the gift queues, which the offer screens read from the front. The queues belong to
 * the shared instance, so those screens see the removals.
 */
namespace Veltrago.Game;

/// <summary>
/// Stamps the skin and puck templates with their ids and states, and trims the gift queues. It runs before the shops.
/// </summary>
public sealed class SkinsTool : Component
{
    public TemplateList gameObjectsSkin = null!;
    public TemplateList gameObjectPuck = null!;
    public FlagList unlockBoolSkinsVariable = null!;
    public FlagList unlockBoolPuckVariable = null!;
    public FlagList shadowsRejectedBool = null!;
    public List<Template> allShadowSkins = [];
    public List<Template> allShadowPuck = [];
    public List<Template> allShadowPuckAlternative = [];

    public static SkinsTool instance => Instance<SkinsTool>.Current;

    /// <summary>The order of puck gifts that the configuration picks.</summary>
    public List<Template> PuckQueue => AdsManager.instance.ABTestPuckOfferOrder == 0 ? allShadowPuck : allShadowPuckAlternative;

    public void InitSkinsTool()
    {
        // Stamping comes first, because the refusal lookup needs newIndex and DropOwned needs
        // isAlreadyUnlocked.
        Stamp(gameObjectsSkin, unlockBoolSkinsVariable);
        Stamp(gameObjectPuck, unlockBoolPuckVariable);
        foreach (var skin in gameObjectsSkin.Select(template => template.Get<Skin>()))
            skin.wasShadowButRejected = shadowsRejectedBool[skin.newIndex];

        DropOwned(allShadowSkins);
        DropOwned(PuckQueue);
        // Owned skins have left the queue by now, so one that was both refused and claimed keeps
        // its skinType.
        SellRefusedSkinsForVideos();
    }

    protected override void OnCreate()
    {
        if (!Instance<SkinsTool>.TryClaim(this)) Destroy();
    }

    protected override void OnEnable() => Listen(PanelProtectionLag.OnProgressBarProgressionComplete, InitSkinsTool);

    static void Stamp(TemplateList catalogue, FlagList owned)
    {
        // The id is the position in the catalogue: the third template gets 2 and reads owned[2],
        // so reordering a catalogue ties the saved flags to other items.
        for (int id = 0; id < catalogue.Count; id++)
        {
            if (catalogue[id].Root.Find<ShopItem>() is { } item) (item.newIndex, item.isAlreadyUnlocked) = (id, owned[id]);
            else Log.Error($"This one error {catalogue[id]}");
        }
    }

    void DropOwned(List<Template> queue)
    {
        // Runs backwards so that RemoveAt shifts only entries already checked.
        for (int i = queue.Count - 1; i >= 0; i--)
        {
            if (!queue[i].Get<ShopItem>().isAlreadyUnlocked) continue;
            if (queue == allShadowPuckAlternative)
                Log.Info($"Skin ={queue[i].Name}...I take out this shadwo skin because it is already unlocked");
            queue.RemoveAt(i);
        }
    }

    void SellRefusedSkinsForVideos()
    {
        // FindAll returns a new list, so removing from allShadowSkins does not disturb the loop.
        foreach (var refused in allShadowSkins.FindAll(template => template.Get<Skin>().wasShadowButRejected))
        {
            refused.Get<Skin>().skinType = UnlockType.adsReward;
            allShadowSkins.Remove(refused);
        }
    }
}
