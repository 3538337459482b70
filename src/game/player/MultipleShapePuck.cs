namespace Veltrago.Game;

/// <summary>A puck with several shapes. Successive pucks show them in turn, across levels.</summary>
public sealed class MultipleShapePuck : Component
{
    public List<SceneObject> allShapeToChooseFrom = [];

    protected override void OnFirstFrame()
    {
        var data = Data.instance;
        if (++data.testPuckIncrement >= allShapeToChooseFrom.Count) data.testPuckIncrement = 0;
        for (int i = 0; i < allShapeToChooseFrom.Count; i++) allShapeToChooseFrom[i].Active = i == data.testPuckIncrement;
    }
}
