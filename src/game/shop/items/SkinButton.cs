/*
 * Switches the child objects of one grid button on and off. The small methods each flip one part,
 * and the SetUp methods combine them into the look of a video item, a coin item or a bundle.
 * Nothing remembers the look, so a part that a SetUp method leaves out keeps its earlier state.
 */
namespace Veltrago.Game;

/// <summary>The parts of one button in the skin or puck grid.</summary>
public sealed class SkinButton : Component
{
    public SceneObject skinLock = null!;
    public SceneObject skinChecked = null!;
    public SceneObject icon_AdReward = null!;
    public SceneObject position_Model_in_Button = null!;
    public SceneObject price_Text = null!;
    public Image priceOrAdd = null!;
    public SceneObject coin = null!;
    public Color colorPriceOrAdsGreen;
    public Color colorPriceOrAdsOrange;

    /// <summary>The copy that stands on the button, once there is one.</summary>
    public ShopItem? Item => position_Model_in_Button.FindInChildren<ShopItem>();

    public void Check() => skinChecked.Active = true;

    public void UnCheck() => skinChecked.Active = false;

    public void Unlock() => skinLock.Active = false;

    /// <summary>A locked item shows its price or its video, and no padlock.</summary>
    public void Lock() => skinLock.Active = false;

    public void AddLock() => skinLock.Active = true;

    public void AddAdRewardIcon() => icon_AdReward.Active = true;

    public void RemoveAdRewardIcon() => icon_AdReward.Active = false;

    public void AddTextPrice() => price_Text.Active = true;

    public void RemoveTextPrice() => price_Text.Active = false;

    public void RemovePriceOrAdd() => priceOrAdd.Object.Active = false;

    public void ChangePriceOrAdsGreen() => priceOrAdd.Color = colorPriceOrAdsGreen;

    public void ChangePriceOrAdsOrange() => priceOrAdd.Color = colorPriceOrAdsOrange;

    public void UpdatePriceText(int price) => price_Text.Get<Label>().Text = $"{price}";

    public void AdsRewardsButtonSetUp()
    {
        AddAdRewardIcon();
        RemoveTextPrice();
        ChangePriceOrAdsGreen();
    }

    public void ShadowButtonSetUp() => AdsRewardsButtonSetUp();

    /// <summary>
    /// Leaves the colour, the coin and the padlock alone, so a button that was green for a video
    /// stays green until ChangePriceOrAdsOrange runs.
    /// </summary>
    public void NormalButtonSetUp()
    {
        RemoveAdRewardIcon();
        AddTextPrice();
    }

    public void BundleButtonSetUp()
    {
        NormalButtonSetUp();
        ChangePriceOrAdsOrange();
        AddLock();
        coin.Active = false;
        // NormalButtonSetUp has only switched the price text on. The word replaces the number
        // here, and a later UpdatePriceText would overwrite it.
        price_Text.Get<Label>().Text = "BUY";
    }
}
