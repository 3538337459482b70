namespace Veltrago.Platform;

/// <summary>Something outside the scene that lives as long as the run. A disposable one is disposed with the engine.</summary>
public interface IEngineService
{
    /// <summary>While true, the scene stands still, from the end of the frame in which it became true.</summary>
    bool HoldsScene => false;

    /// <summary>Called early in every frame, held ones too, to deliver the callbacks that are due.</summary>
    void Pump() { }

    /// <summary>Called when the old scene is gone and the new one is not yet built.</summary>
    void BeforeSceneLoad() { }
}
