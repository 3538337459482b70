/*
 * Photographs models on contact sheets and then a few outfits in a level. Sheets takes the skins
 * and pucks from the managers of a running level, and the small iterators below build labelled
 * models from them one at a time. The local Sheet turns such a sequence into a list, lets the game
 * run briefly and takes the picture. InPlay then opens a fresh game for each pair of skin and
 * puck.
 */
namespace Veltrago.Playtest;

/// <summary>Every skin and puck, close up and as the game's camera sees it, and the characters' moves step by step.</summary>
sealed class ModelsLeg : ITourLeg
{
    const int StepsPerMove = 6, StackHeight = 5, SwipesIntoLevel = 4;
    const float GamePitch = 55, PuckHeight = 0.25f;

    /// <summary>
    /// The seconds are the stretch of each move over which its steps are spread.
    /// </summary>
    static readonly (string State, float Seconds)[] Moves =
        [("Idle", 2.4f), ("StackReaction", 0.4f), ("Surfing", 0.9f), ("Dance", 1.1f), ("Salto", 0.85f)];

    static readonly (int Skin, int Puck)[] Outfits = [(0, 0), (13, 12), (24, 30), (16, 15), (29, 22)];

    public void Walk(Tour tour)
    {
        Sheets(tour);
        foreach (var (skin, puck) in Outfits) InPlay(tour, skin, puck);
    }

    static void InPlay(Tour tour, int skin, int puck)
    {
        using var game = tour.AtLevel(3, prepare: () =>
        {
            (Shared.Variables.SelectedSkin.Value, Shared.Variables.SelectedPuck.Value) = (skin, puck);
            PuckData.instance.SaveData();
        });
        game.Autoplayer.PlayUntil(() => game.Autoplayer.Swipes.Count >= SwipesIntoLevel);
        game.RunSeconds(1);
        tour.Shoot($"Outfit-{skin:00}-{puck:00}");
    }

    static void Sheets(Tour tour)
    {
        using var game = tour.AtLevel(1, services: """{"interstitials": false}""");
        var (skins, pucks) = (Scene.One<SkinManager>().gameObjectsSkin, Scene.One<PuckManager>());
        void Sheet(string name, IEnumerable<(string, SceneObject)> models, float yaw, float pitch)
        {
            // The iterators are lazy, so making the list is what builds the models. All of them
            // then exist during the short run that follows, and they are not built a second time
            // for the picture.
            var posed = models.ToList();
            game.RunSeconds(0.2f);
            tour.Photographer.ContactSheet(tour.PathOf(name), posed, yaw, pitch);
        }

        Sheet("Skins", Each(skins, skin => skin.Instantiate(default).Refined()), yaw: 195, pitch: 12);
        Sheet("Skins-alternative", Alternatives(skins), yaw: 195, pitch: 12);
        Sheet("Skins-behind", Each(skins, skin => skin.Instantiate(default)), yaw: 0, GamePitch);
        Sheet("Skins-moves", Poses(game, skins[0]), yaw: 0, pitch: 35);
        Sheet("Pucks", Each(pucks.GOPucks, puck => puck.Copy().Refined()), yaw: 10, GamePitch);
        Sheet("Pucks-bridge", Each(pucks.GOPucksOnBridge, puck => puck.Copy()), yaw: 10, GamePitch);
        Sheet("Pucks-stacked", Each(pucks.GOPucks, Stack), yaw: 10, pitch: 45);
    }

    /// <summary>
    /// The label starts with the item's index in the catalogue, counted from 0.
    /// </summary>
    static IEnumerable<(string, SceneObject)> Each(TemplateList catalogue, Func<Template, SceneObject> model) =>
        catalogue.Select((item, id) => ($"{id} {item.Name}", model(item)));

    static IEnumerable<(string, SceneObject)> Alternatives(TemplateList skins)
    {
        foreach (var skin in skins.Where(skin => skin.Root.Find<TwoModelSkin>() != null))
        {
            var model = skin.Instantiate(default).Refined();
            model.Get<TwoModelSkin>().TurnOnAlternativeSkin();
            yield return (skin.Name, model);
        }
    }

    /// <summary>
    /// Game time passes while this sequence is read, because each model is played up to its step
    /// before it is yielded.
    /// </summary>
    static IEnumerable<(string, SceneObject)> Poses(HeadlessGame game, Template skin)
    {
        foreach (var (state, seconds) in Moves)
        {
            for (int step = 0; step < StepsPerMove; step++)
            {
                var model = skin.Instantiate(default);
                var animator = model.FindInChildren<Animator>()!;
                animator.Play(state);
                // Takes the middle of each of the six equal parts: for Idle, 2.4 seconds long, the
                // steps fall at 0.2, 0.6 and so on up to 2.2.
                game.RunSeconds(seconds * (step + 0.5f) / StepsPerMove);
                // Freezes the pose, which would otherwise move on while the later models are
                // played to theirs.
                animator.Speed = 0;
                yield return ($"{state} {step + 1}", model);
            }
        }
    }

    /// <summary>
    /// The other pucks are children of the bottom one, so the returned object carries the whole
    /// stack. The loop starts at 1 because the bottom is the first of five; the rest sit at 0.25,
    /// 0.5, 0.75 and 1.
    /// </summary>
    static SceneObject Stack(Template puck)
    {
        var bottom = puck.Instantiate(default);
        for (int i = 1; i < StackHeight; i++) puck.Instantiate(Vector3.UnitY * i * PuckHeight, parent: bottom);
        return bottom;
    }
}
