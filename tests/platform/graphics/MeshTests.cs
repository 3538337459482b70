/*
 * Pins down when a mesh runs the delegate given to `Mesh.Of`, and what its coarse form holds. The
 * delegate runs on the first need for `Data`, or unasked on a thread inside `Mesh.BuildAside`.
 * Building aside is state shared by all meshes, so the test that turns it on also stops it and
 * awaits its end.
 */
namespace Veltrago.Tests;

public class MeshTests
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task Two_threads_that_build_a_mesh_at_once_get_the_same_data()
    {
        using var bothInside = new Barrier(2);
        var mesh = Mesh.Of(m =>
        {
            // The barrier opens only with both threads inside the delegate, so one that waited for
            // the other's build would time out here. Both build, yet one result must be kept for
            // both.
            Assert.True(bothInside.SignalAndWait(Patience));
            m.Sphere(default, 1, Color.White, 6);
        });

        var built = await Task.WhenAll(Task.Run(() => mesh.Data), Task.Run(() => mesh.Data)).WaitAsync(Patience);

        Assert.Same(built[0], built[1]);
        Assert.Same(built[0], mesh.Data);
    }

    [Fact]
    public async Task A_mesh_made_while_meshes_are_built_aside_is_built_unasked_until_that_stops()
    {
        var building = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var stop = new CancellationTokenSource();
        Mesh.QueueForBuildingAside();
        var aside = Task.Factory.StartNew(() => Mesh.BuildAside(stop.Token), TaskCreationOptions.LongRunning);

        var mesh = Mesh.Of(m =>
        {
            building.TrySetResult();
            m.Sphere(default, 1, Color.White, 6);
        });

        // Nothing here asks for the mesh's data.
        await building.Task.WaitAsync(Patience);
        // The stop may come while the sphere is still being built; `IsBuilt` below therefore
        // requires that a build once begun is finished before `BuildAside` returns.
        await stop.CancelAsync();
        await aside.WaitAsync(Patience);
        Assert.True(mesh.IsBuilt);

        var later = Mesh.Of(m => m.Sphere(default, 1, Color.White, 6));
        Assert.Throws<InvalidOperationException>(() => Mesh.BuildAside(CancellationToken.None));
        Assert.False(later.IsBuilt);
    }

    [Fact]
    public void A_coarse_mesh_lies_within_its_shape_with_fewer_triangles_and_a_shape_without_curves_is_its_own()
    {
        var ball = Mesh.Of(m => m.Sphere(default, 1, Color.White));
        var box = Mesh.Of(m => m.Box(default, Vector3.One, Color.White));
        var bead = Mesh.Of(m => m.Sphere(default, 1, Color.White, 6));

        var coarse = ball.Coarse.Data;
        Assert.InRange(coarse.Indices.Length, 1, ball.Data.Indices.Length / 2);
        Assert.All(coarse.Vertices, vertex => Assert.InRange(vertex.Position.Length(), 0.99f, 1.01f));
        Assert.Same(box.Data, box.Coarse.Data);
        Assert.Same(bead.Data, bead.Coarse.Data);
        Assert.Same(ball.Coarse, ball.Coarse.Coarse);
    }
}
