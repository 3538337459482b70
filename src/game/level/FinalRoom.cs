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

    /// <summary>
    /// The score that a multiplier makes of a score, cut toward zero. The product is taken in decimals: as a float the 1.3x room
    /// holds 1.29999995, and would pay 116 for 90.
    /// </summary>
    public static int MultipliedScore(float multiplier, int score) => (int)((decimal)multiplier * score);

    public void UpdateMultiplier(float value)
    {
        multiplicateurFinalRoom = multiplier = (float)(Geometry.RoundToInt(value * 10) * 0.1m);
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
