using System.Globalization;

namespace Veltrago.Game;

/// <summary>A room of the end zone, and the multiplier that it pays a character who stops in it.</summary>
public sealed class FinalRoom : Component
{
    public SceneObject[] holes = [];
    public SceneObject groundBlock = null!;
    public Label? multiplierText;
    public float multiplicateurFinalRoom;
    public float multiplier;

    public void UpdateMultiplier(float value)
    {
        multiplicateurFinalRoom = multiplier = Geometry.RoundToInt(value * 10) / 10f;
        multiplierText?.Text = multiplier.ToString("0.0", CultureInfo.InvariantCulture) + "x";
    }
}

/// <summary>Colours a room's floor when the character comes in, and plays the room's animation if it has one.</summary>
public sealed class LightUp_Ground : PlayerTrigger
{
    const float Glow = 0.5f;

    public Color colorToAssign;

    public void SetColorToAssign(Color color) => colorToAssign = color;

    public void LightUpGroundObjects()
    {
        var lit = new Material(colorToAssign) { Glow = Glow };
        foreach (var brick in Object.Get<LdPattern>().groundBricksRoot!.AllInChildren<MeshRenderer>()) brick.Material = lit;
        Object.Find<Animation>()?.Play();
    }

    protected override void OnPlayerEnter() => LightUpGroundObjects();
}

/// <summary>Keeps the label on its object reading as another did when the room was placed.</summary>
public sealed class TwinLabel : Component
{
    public Label original = null!;

    protected override void OnFirstFrame() => Object.Get<Label>().Text = original.Text;
}
