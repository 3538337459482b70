namespace Veltrago.Platform;

[Flags]
public enum BodyConstraints { None = 0, FreezeRotationX = 1, FreezeRotationZ = 2 }

/// <summary>
/// Lets an object fall, and makes the collider on the same object meet triggers. Both sides of a contact are told.
/// Nothing collides: a falling body passes through whatever is below it.
/// </summary>
public sealed class RigidBody : Component
{
    const float Gravity = 9.81f;
    const float TumbleDegreesPerSecond = 70;

    ContactTracker? contacts;
    float fallSpeed;

    /// <summary>A kinematic body moves only when it is moved.</summary>
    public bool IsKinematic { get; set; } = true;

    public bool UseGravity { get; set; }

    /// <summary>The axes about which a falling body does not tumble.</summary>
    public BodyConstraints Constraints { get; set; }

    protected override void OnCreate()
    {
        if (Object.Find<Collider>() is not { } shape) return;
        contacts = new ContactTracker(shape);
        Object.Body = this;
    }

    protected override void OnFrame()
    {
        fallSpeed = IsKinematic || !UseGravity ? 0 : fallSpeed + Gravity * Time.Delta;
        if (fallSpeed == 0) return;
        Object.Position -= Vector3.UnitY * fallSpeed * Time.Delta;
        Object.Rotate(Tumble(BodyConstraints.FreezeRotationX), 0, Tumble(BodyConstraints.FreezeRotationZ));
    }

    internal override void OnContacts() => contacts?.Report();

    internal void NoteTravel(Vector3 from, Vector3 to)
    {
        if (IsRunning) contacts?.NoteTravel(from, to);
    }

    internal void NotePlaced() => contacts?.NotePlaced();

    float Tumble(BodyConstraints frozen) => (Constraints & frozen) != 0 ? 0 : TumbleDegreesPerSecond * Time.Delta;
}
