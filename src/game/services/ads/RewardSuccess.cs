namespace Veltrago.Game;

/// <summary>The tick shown once the level's coins have been multiplied.</summary>
public sealed class RewardSuccess : Component
{
    bool earned;

    public Image imageRewardOk => Object.Get<Image>();

    public void EnableImageRewardOk() => imageRewardOk.Enabled = earned = true;

    protected override void OnFirstFrame() => imageRewardOk.Enabled = earned;
}
