/*
 * Puts a scaled copy of the selected puck under its own object on the first frame, except in bonus
 * levels. The copy's collider is switched off, so it stays out of collisions and triggers.
 */
namespace Veltrago.Game;

/// <summary>Shows the selected puck under the character's feet.</summary>
public sealed class FirstPuck : Component
{
    public TemplateList GOPucks = null!;
    public IntVariable selectionnedPuck = null!;
    public float scaleFactor = 1;

    protected override void OnFirstFrame() => SetFirstPuck();

    void SetFirstPuck()
    {
        if (Data.instance.isBonusLevel) return;
        var model = GOPucks[selectionnedPuck.Value].Instantiate(Object.Position, parent: Object);
        model.LocalScale *= scaleFactor;
        model.Get<Collider>().Enabled = false;
    }
}
