/*
 * Moves a fixed set of paper pieces by formula: each place, turn and size follows from the piece's
 * index and the time since the throw. No piece keeps a state of its own, so switching the object
 * on again restarts the whole burst.
 */
namespace Veltrago.Content;

/// <summary>Paper that bursts up from its object when that appears, and flutters down over the screen.</summary>
sealed class Confetti : Component
{
    const int Pieces = 44;
    const float Seconds = 4.5f, Drag = 3.5f, FallSpeed = 260, FadeSeconds = 0.6f;

    static readonly Color[] Colors = [Palette.Gold, Palette.Pink, Palette.Teal, Palette.Green, Palette.Orange, Color.White];

    float thrownAt;

    public static SceneObject Create() => Ui.Group("Confetti", Enumerable.Range(0, Pieces)
        .Select(i => Ui.Picture(null, 34, 18, Colors[i % Colors.Length]).Object)).With(new Confetti());

    protected override void OnEnable() => thrownAt = Time.Now;

    protected override void OnLateFrame()
    {
        float age = Time.Now - thrownAt;
        Object.Active = age < Seconds;
        for (int i = 0; i < Pieces; i++)
        {
            // Steps of 2.4 radians, near the golden angle, keep neighbours apart; the reach grows
            // from 160 to about 570.
            float angle = i * 2.4f, reach = 160 + 420f * i / Pieces, flutter = age * (5 + i % 4) + i;
            // Drag spends the throw early: after one second 97% of the reach is covered.
            var burst = new Vector2(MathF.Cos(angle), MathF.Sin(angle) * 0.7f) * reach * (1 - MathF.Exp(-Drag * age));
            var piece = Object.Children[i];
            piece.At(burst.X + 18 * MathF.Sin(flutter / 2), burst.Y - FallSpeed * (0.7f + i % 5 * 0.15f) * age)
                .Turned(0, 0, 40 * flutter);
            piece.LocalScale = new Vector3(1, 0.65f + 0.35f * MathF.Sin(flutter), 1) * Ease.Linear((Seconds - age) / FadeSeconds);
        }
    }
}
