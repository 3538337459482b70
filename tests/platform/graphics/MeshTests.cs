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
        await stop.CancelAsync();
        await aside.WaitAsync(Patience);
        Assert.True(mesh.IsBuilt);

        var later = Mesh.Of(m => m.Sphere(default, 1, Color.White, 6));
        Assert.Throws<InvalidOperationException>(() => Mesh.BuildAside(CancellationToken.None));
        Assert.False(later.IsBuilt);
    }
}
