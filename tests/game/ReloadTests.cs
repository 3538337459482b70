/*
 * Reloads the scene 204 times in one game, cycling through the kinds of level in Round, and checks
 * that nothing of an old scene stays reachable. Watch keeps only weak references to the scene
 * objects and to the assets in use, and Alive collects garbage before it counts what is left. A
 * separate test adds second copies of managers and expects the first ones to stay in place.
 */
namespace Veltrago.Tests;

public class ReloadTests
{
    /// <summary>A plain level, an animal level, a boss, a bonus level, time attack and the zoo.</summary>
    static readonly (int Level, bool Bonus, bool TimeAttack, bool Zoo)[] Round =
    [
        (22, false, false, false), (4, false, false, false), (9, false, false, false),
        (25, true, false, false), (12, false, true, false), (12, false, false, true),
    ];

    [Fact]
    public void Two_hundred_reloads_leave_no_old_scene_and_no_more_meshes_pictures_or_sounds()
    {
        using var game = HeadlessGame.AtLevel(1, services: """{"interstitials": false}""", prepare: ZooSaves.Fill);
        List<WeakReference> scenes = [], assets = [];
        int settled = 0;
        // 204 reloads are 34 full rounds of the six kinds, so the last one watched is the zoo.
        for (int reload = 0; reload < 204; reload++)
        {
            var data = Data.instance;
            (Shared.Variables.Level.Value, data.isBonusLevel, data.isTimeAttackMode, data.isZooMap) = Round[reload % Round.Length];
            data.SaveData();
            game.Reload();
            game.Swipe(Direction.North);
            game.RunFrames(20);
            Watch(scenes, assets);
            // The baseline is taken at index 60, after ten full rounds, when each kind of level
            // has already loaded its assets.
            if (reload == 10 * Round.Length) settled = Alive(assets).Count;
        }
        // Replaces the last watched scene too; without this its objects would still be alive
        // below.
        game.Reload();

        Assert.Empty(Alive(scenes).Select(member => ((SceneObject)member).Name));
        // Allows a twentieth more than the baseline, in whole numbers: 210 settled assets may
        // become 220.
        Assert.InRange(Alive(assets).Count, 1, settled + settled / 20);
    }

    static void Watch(List<WeakReference> scenes, List<WeakReference> assets)
    {
        SceneObject[] lasting = [Data.instance.Object, VersionConstants.instance.Object, IAPManager.instance.Object];
        scenes.AddRange(Scene.Roots.Except(lasting).SelectMany(Family).Select(member => new WeakReference(member)));
        // An unset mesh, sprite or clip enters as null, and Alive later drops it through OfType.
        object?[] used =
        [
            .. Scene.All<MeshRenderer>().Select(model => model.Mesh), .. Scene.All<Image>().Select(image => image.Sprite),
            .. Scene.All<AudioSource>().Select(source => source.Clip),
        ];
        assets.AddRange(used.Distinct().Select(asset => new WeakReference(asset)));
    }

    static IEnumerable<SceneObject> Family(SceneObject parent) => parent.Children.SelectMany(Family).Append(parent);

    static List<object> Alive(List<WeakReference> watched)
    {
        GC.Collect();
        // An asset seen after several reloads has several weak references, so Distinct counts it
        // once.
        return [.. watched.Select(reference => reference.Target).OfType<object>().Distinct()];
    }

    /// <summary>A second copy of a manager goes at once, and looks for nothing in a scene that is not its own to run.</summary>
    [Fact]
    public void A_second_manager_gives_way_without_touching_the_scene()
    {
        using var game = HeadlessGame.AtLevel(2);
        var (first, money, sound) = (GameManager.instance, Money.instance, SoundManager.instance);
        // With this object gone, a second manager that looked for one would find none.
        Scene.One<InterstitialManager>().Object.Destroy();
        game.RunFrames(1);

        var second = new GameManager();
        Scene.Add(new SceneObject("Second").With(second, new Money(), new SoundManager()));
        game.RunFrames(1);
        Assert.False(second.IsAlive);
        Assert.Equal((first, money, sound), (GameManager.instance, Money.instance, SoundManager.instance));
        Assert.Single(Scene.All<GameManager>());
    }
}
