namespace Veltrago.Game;

/// <summary>Marks a place where the view turns. It only reports that it is there.</summary>
public sealed class TriggerCamRotate : Component
{
    protected override void OnFirstFrame()
    {
        if (Camera.Main == null) Log.Error("TRIGGER CAM ROTATE Could not find main camera");
        else Log.Info($"TRIGGER CAM ROTATE active on object {Object.Name}");
    }
}
