namespace Veltrago.Game;

/// <summary>Sets how dark the shadows of its object's light are.</summary>
public sealed class TweakLightSettings : Component
{
    public float shadowStrength;

    protected override void OnFirstFrame() => Object.Get<Light>().ShadowStrength = shadowStrength;
}

/// <summary>Lets a button play its object's animation.</summary>
public sealed class PlayAnimation : Component
{
    public void PlayAnim() => Object.Get<Animation>().Play();
}
