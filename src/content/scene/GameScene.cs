namespace Veltrago.Content;

public enum Language { English, Chinese }

/// <summary>The one scene of the game, which every level loads afresh.</summary>
public static class GameScene
{
    /// <summary>Starts a run of the game.</summary>
    public static Engine Start(EngineOptions options, Language language) =>
        new(() => Build(language), options with { KeptFiles = [.. options.KeptFiles, .. SaveFiles.All] });

    /// <summary>
    /// Objects wake in the order in which the areas add them: the saves are loaded before the services configure the game,
    /// and the first screen is entered last, when everything that it talks to is there.
    /// </summary>
    static IEnumerable<SceneObject> Build(Language language)
    {
        var scene = new SceneDraft(language);
        SavesArea.Build(scene);
        ServicesArea.Build(scene);
        ShopArea.Build(scene);
        LevelArea.Build(scene);
        PlayerArea.Build(scene);
        BossArea.Build(scene);
        ModesArea.Build(scene);
        ZooArea.Build(scene);
        DeveloperArea.Build(scene);
        FlowArea.Build(scene);
        DeveloperArea.HookIntoFlow(scene);
        return scene.Finish();
    }
}
