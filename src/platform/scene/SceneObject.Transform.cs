namespace Veltrago.Platform;

public sealed partial class SceneObject
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 world;
    bool worldIsStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            Body?.NotePlaced();
            Change(ref localPosition, value);
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>Where the object is in the world. Setting it places the object: see <see cref="TravelTo"/>.</summary>
    public Vector3 Position
    {
        get => Parent == null ? localPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The world rotation as angles in degrees, each from 0 up to 360.</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Geometry.Euler(value);
    }

    public Vector3 WorldScale => Parent == null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Takes a point from this object's space to the world.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldIsStale) ComputeWorld();
            return ref world;
        }
    }

    internal RigidBody? Body { get; set; }

    /// <summary>Sets the local position and returns the object, for nested set-ups.</summary>
    public SceneObject At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public SceneObject At(Vector3 position)
    {
        LocalPosition = position;
        return this;
    }

    /// <summary>Sets the local rotation and returns the object, for nested set-ups.</summary>
    public SceneObject Turned(float x, float y, float z)
    {
        LocalRotation = Geometry.Euler(x, y, z);
        return this;
    }

    /// <summary>Sets the local scale and returns the object, for nested set-ups.</summary>
    public SceneObject Scaled(float scale)
    {
        LocalScale = new Vector3(scale);
        return this;
    }

    /// <summary>Goes to a world position through the space between: the object's rigid body meets every trigger on the way.</summary>
    public void TravelTo(Vector3 position)
    {
        Body?.NoteTravel(Position, position);
        Change(ref localPosition, Parent?.ToLocal(position) ?? position);
    }

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Vector3.Transform(offset, Rotation);

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation = Quaternion.Normalize(localRotation * Geometry.Euler(x, y, z));

    public void LookAt(Vector3 point) => Rotation = Geometry.LookRotation(point - Position);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's space; the origin when the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value)) return;
        part = value;
        MarkMoved();
    }

    void RestoreWorldPlacement(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var above = Parent?.WorldScale ?? Vector3.One;
        (Position, Rotation) = (position, rotation);
        if (above.X * above.Y * above.Z != 0) LocalScale = scale / above;
    }

    void MarkMoved()
    {
        if (worldIsStale) return;
        worldIsStale = true;
        foreach (var component in components) component.OnMoved();
        foreach (var child in children) child.MarkMoved();
    }

    void ComputeWorld()
    {
        world = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        world.Translation = localPosition;
        if (Parent != null) world *= Parent.WorldMatrix;
        worldIsStale = false;
    }
}
