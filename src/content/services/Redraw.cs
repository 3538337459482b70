namespace Veltrago.Content;

/// <summary>Brings a piece of interface in line with what it shows before every picture, under an ad too.</summary>
sealed class Redraw(Action update) : Component
{
    protected override bool RunsWhileHeld => true;

    protected override void OnLateFrame() => update();
}
