/*
 * Turns its object each frame by speed times the frame's length, so the rate doesn't depend on the
 * frame rate; a Reverse flag turns its axis the other way.
 */
namespace Veltrago.Game;

/// <summary>Spins its object about its own axes.</summary>
public sealed class Rotator(float speed = 0, bool forwardX = false, bool forwardY = false, bool forwardZ = false) : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = speed;

    public bool ForwardX = forwardX, ForwardY = forwardY, ForwardZ = forwardZ;
    public bool ReverseX, ReverseY, ReverseZ;

    public static Rotator AboutY(float speed) => new(speed, forwardY: true);

    protected override void OnFrame()
    {
        // At 20 degrees a second, a frame of 0.05 s turns the object by 1 degree.
        float turn = speed * Time.Delta;
        Turn(turn, ForwardX, ForwardY, ForwardZ);
        Turn(-turn, ReverseX, ReverseY, ReverseZ);
    }

    void Turn(float degrees, bool x, bool y, bool z)
    {
        if (x) Object.Rotate(degrees, 0, 0);
        if (y) Object.Rotate(0, degrees, 0);
        if (z) Object.Rotate(0, 0, degrees);
    }
}
