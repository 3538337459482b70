/*
 * Checks the engine's rays, trigger contacts and rotations with boxes set along the z axis. Box
 * places a trigger of the default size, one unit wide, and Contacts writes each enter and exit
 * into a list. Frames are run only where contacts are awaited; rays and positions are read
 * straight after a change.
 */
namespace Veltrago.Tests;

public class PhysicsTests
{
    [Fact]
    public void A_ray_meets_the_nearest_collider_that_it_may_see_and_follows_a_move_at_once()
    {
        using var scene = new TestScene();
        // The ray starts inside this box and must not report it. The ignored and inactive boxes
        // are passed over too, so the trigger at 3 is met first, at its near side: 3 − 0.5 = 2.5.
        Box("Around the origin", 0);
        Box("Ignored", 1).Layer = Physics.IgnoredLayer;
        Box("Inactive", 2).Active = false;
        var trigger = Box("Trigger", 3);
        var wall = Box("Wall", 400);
        wall.Layer = 9;

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 500, out var hit));
        Assert.Equal((trigger, 2.5f), (hit.Object, hit.Distance));
        // The mask has only bit 9 set, the wall's layer, so the nearer trigger is left out.
        Assert.Equal([wall], Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, 500, 1 << 9).Select(found => found.Object));

        // No frame runs between the move and the next rays, so they must see the new position at
        // once. The wall at 400 is beyond their reach of 10.
        trigger.Position = new(5, 0, 0);
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 10, out _));
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, 10, out _));
    }

    [Theory]
    [InlineData(true, "+A -A +B -B +C")]
    [InlineData(false, "+C")]
    public void Travel_meets_every_trigger_in_path_order_and_placing_meets_only_the_last(bool travels, string expected)
    {
        using var scene = new TestScene();
        // The boxes are added out of path order, so the expected order can't come from the order
        // of creation. The body is 0.2 wide and the gaps are 1, so it leaves each box before it
        // enters the next.
        Box("C", 6);
        Box("A", 2);
        Box("B", 4);
        var contacts = new Contacts();
        var body = Scene.Add(new SceneObject("Body").With(new Collider { Size = new(0.2f) }, new RigidBody(), contacts));
        scene.RunFrames(1);

        if (travels) body.TravelTo(new(0, 0, 6));
        else body.Position = new(0, 0, 6);
        scene.RunFrames(2);

        Assert.Equal(expected, string.Join(' ', contacts.Seen));
    }

    [Fact]
    public void Positive_yaw_turns_forward_to_the_right_and_angles_read_back()
    {
        var parent = new SceneObject("Parent").Turned(0, 90, 0);
        var child = new SceneObject("Child").At(0, 0, 2).Turned(30, 180, 0);
        parent.Containing(child);

        // The child's offset of 2 along z is turned by the parent's 90 degrees onto x, and the
        // yaws add up: 90 + 180 = 270.
        Assert.Equal(0, Vector3.Distance(new(2, 0, 0), child.Position), 0.001f);
        Assert.Equal(new(30, 270, 0), child.EulerAngles);
    }

    static SceneObject Box(string name, float z) => Scene.Add(new SceneObject(name).At(0, 0, z).With(new Collider { IsTrigger = true }));

    sealed class Contacts : Component
    {
        public List<string> Seen { get; } = [];

        protected override void OnTriggerEnter(Collider other) => Seen.Add($"+{other.Object.Name}");

        protected override void OnTriggerExit(Collider other) => Seen.Add($"-{other.Object.Name}");
    }
}
