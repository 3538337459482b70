namespace Veltrago.Tests;

/// <summary>Starts games for the shop tests, and reads what the player wears.</summary>
static class Shopper
{
    /// <summary>No ad breaks in, and no cage stands between a win and its offer.</summary>
    const string Undisturbed = """{"interstitials": false, "remote": {"ZooMapSettings": 0}}""";

    public static string WornSkin => Scene.One<CharacterParent_FollowStack>().character.Name;

    /// <summary>Piles of bonus pucks have a look of their own, and no price.</summary>
    public static string PuckOnBoard => string.Join(" and ", Scene.All<Puck>()
        .Where(puck => puck.IsRunning && puck.Object.Canvas == null && puck.Object.Find<Price>() != null)
        .Select(puck => puck.Object.Name).Distinct());

    /// <summary>The decor whose ground lies under the level.</summary>
    public static int DecorShown
    {
        get
        {
            var placed = Scene.One<LevelBuilder>().decorRoot.Children.Select(piece => piece.Name).ToHashSet();
            return Scene.One<DecorsManager>().decors.Index().Single(decor => placed.Contains(decor.Item.objectsInDecor[0].Name))
                .Index;
        }
    }

    public static HeadlessGame At(int level, int wallet = 0, Action? prepare = null) =>
        HeadlessGame.AtLevel(level, services: Undisturbed, prepare: () =>
        {
            Shared.Variables.Wallet.Value = wallet;
            prepare?.Invoke();
        });

    public static int PriceOf(string item) => Scene.One<SkinManager>().gameObjectsSkin.Concat(Scene.One<PuckManager>().GOPucks)
        .Single(template => template.Name == item).Get<Price>().price;

    /// <summary>Presses a button twice within one frame.</summary>
    public static void DoubleTap(this HeadlessGame game, string name)
    {
        game.RunUntil(() => game.CanTap(name));
        var button = game.UsableButtons().First(button => button.Object.Name == name);
        var point = button.Object.Canvas!.PointOf(button);
        Input.PointerDown(point);
        Input.PointerUp(point);
        game.Tap(point);
    }

    public static void WaitForNextLoad(this HeadlessGame game)
    {
        int loads = game.Engine.SceneLoads;
        game.RunUntil(() => game.Engine.SceneLoads > loads && game.IsReady);
    }
}
