namespace Veltrago.Playtest;

/// <summary>The characters as the game's camera sees them, their moves step by step, and every puck in a stack.</summary>
sealed class ModelsLeg : ITourLeg
{
    const int StepsPerMove = 6, StackHeight = 5;
    const float GamePitch = 55, PuckHeight = 0.25f;

    static readonly (string State, float Seconds)[] Moves =
        [("Idle", 2.4f), ("StackReaction", 0.4f), ("Surfing", 0.9f), ("Dance", 1.1f), ("Salto", 0.85f)];

    public void Walk(Tour tour)
    {
        using var game = tour.AtLevel(1);
        var (skins, pucks) = (Scene.One<SkinManager>().gameObjectsSkin, Scene.One<PuckManager>().GOPucks);
        var idle = skins.Select(skin => (skin.Name, skin.Instantiate(default))).ToList();
        game.RunSeconds(0.2f);
        tour.Photographer.ContactSheet(tour.PathOf("Skins-idle"), idle, pitch: 15);
        tour.Photographer.ContactSheet(tour.PathOf("Skins-behind"), idle, yaw: 0, GamePitch);
        tour.Photographer.ContactSheet(tour.PathOf("Skins-moves"), Poses(game, skins[0]), yaw: 0, pitch: 35);
        tour.Photographer.ContactSheet(tour.PathOf("Pucks-stacked"), pucks.Select(Stack), yaw: 15, pitch: 45);
    }

    static IEnumerable<(string, SceneObject)> Poses(HeadlessGame game, Template skin)
    {
        foreach (var (state, seconds) in Moves)
        {
            for (int step = 0; step < StepsPerMove; step++)
            {
                var model = skin.Instantiate(default);
                var animator = model.FindInChildren<Animator>()!;
                animator.Play(state);
                game.RunSeconds(seconds * (step + 0.5f) / StepsPerMove);
                animator.Speed = 0;
                yield return ($"{state} {step + 1}", model);
            }
        }
    }

    static (string, SceneObject) Stack(Template puck) => (puck.Name, new SceneObject("Stack")
        .Containing(Enumerable.Range(0, StackHeight).Select(i => puck.Copy().At(0, i * PuckHeight))));
}
