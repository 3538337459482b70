namespace Veltrago.Game;

/// <summary>Writes one of two wordings into a text, by the build's language.</summary>
public sealed class ToggleTextContent_CN_WW : Component
{
    public Label TextToToggle = null!;
    public string? wordsChinese;
    public string? wordsEnglish;

    protected override void OnFirstFrame() =>
        TextToToggle.Text = (VersionConstants.instance.chineseVersion ? wordsChinese : wordsEnglish) ?? "";
}

/// <summary>Shows one of two text objects, by the build's language.</summary>
public sealed class ToggleTextGO_CN_WW : Component
{
    public SceneObject TextGO_WW = null!;
    public SceneObject TextGO_CN = null!;

    public void ChangeText(string text) => TextGO_WW.Get<Label>().Text = TextGO_CN.Get<Label>().Text = text;

    protected override void OnFirstFrame()
    {
        TextGO_CN.Active = VersionConstants.instance.chineseVersion;
        TextGO_WW.Active = !VersionConstants.instance.chineseVersion;
    }
}
