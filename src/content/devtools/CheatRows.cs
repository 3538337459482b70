namespace Veltrago.Content;

/// <summary>The scrolling list of the cheat screen: headings, and rows of small buttons that each carry a name.</summary>
sealed class CheatRows
{
    const float RowHeight = 112;
    const float HeadingHeight = 96;
    const float ButtonsLeft = -230;
    const float ButtonsWidth = 730;
    const float Gap = 10;

    readonly SceneObject content = new("Rows");
    float height;

    public void Heading(Words words)
    {
        content.Containing(Ui.Caption(words, 52, color: Palette.Gold).At(0, -height - HeadingHeight * 0.58f));
        height += HeadingHeight;
    }

    /// <summary>Adds a row, whose buttons are called "<paramref name="name"/> caption" and share its width.</summary>
    /// <param name="value">A reading to show under the row's name.</param>
    public List<Button> Row(Words name, Label? value, params (Words Caption, Action Press)[] choices)
    {
        float width = (ButtonsWidth + Gap) / choices.Length - Gap;
        var buttons = choices.Select((choice, i) => Ui
            .Button($"{name.English} {choice.Caption.English}", new Vector2(width, 90), Palette.Blue, choice.Press,
                Ui.Caption(choice.Caption, 38, width - 28))
            .At(ButtonsLeft + width / 2 + i * (width + Gap), 0)).ToList();

        var row = Ui.Picture(Sprites.Plate, 1030, RowHeight - 8, Color.White.WithAlpha(0.08f)).At(0, -height - RowHeight / 2)
            .Containing(Ui.Caption(name, 38, 250).At(-370, value == null ? 0 : 21))
            .Containing(buttons.Select(button => button.Object));
        if (value != null) row.Containing(value.At(-370, -22));
        content.Containing(row);
        height += RowHeight;
        return buttons;
    }

    /// <summary>Adds a row whose button at index i chooses the value i.</summary>
    public List<Button> Cases(Words name, int count, Action<int> choose) =>
        Row(name, null, [.. Enumerable.Range(0, count).Select(value => ((Words)$"{value}", (Action)(() => choose(value))))]);

    /// <summary>A number that follows its source.</summary>
    public static Label Reading(Func<float> source)
    {
        var label = Reading();
        var shown = float.NaN;
        return label.With(new Redraw(() =>
        {
            if (shown != source()) label.Text = $"{shown = source()}";
        }));
    }

    public static Label Reading() => Ui.Text("", 34, 250, Palette.Teal);

    public SceneObject View(float viewHeight) => Ui.Group("List", content)
        .With(new ScrollView { Content = content, ContentHeight = height + Gap, Size = new(Canvas.Width, viewHeight) });
}
