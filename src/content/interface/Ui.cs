namespace Veltrago.Content;

/// <summary>
/// The parts that screens are made of. Each comes on an object of its own, and a component stands for its object, so a screen
/// reads as a tree: <c>Ui.Screen("Shop", Depth.Screen).Containing(Ui.Caption(("Shop", "商店"), 90).At(0, 800))</c>.
/// </summary>
static class Ui
{
    /// <summary>The banner covers the screen below this line.</summary>
    public const float BannerTop = Anchor.Bottom + 130;

    public static readonly Vector2 FullScreen = new(Canvas.Width, Canvas.Height);

    /// <summary>A canvas through which swipes still reach the board.</summary>
    public static Canvas Overlay(string name, Depth depth) => new SceneObject(name).Add(new Canvas { Order = (int)depth });

    /// <summary>A hidden canvas that takes all input while it shows.</summary>
    public static Canvas Screen(string name, Depth depth, bool opaque = false) => new SceneObject(name).Hidden()
        .Add(new Canvas { Order = (int)depth, IsModal = true, IsOpaque = opaque, IsSystem = depth == Depth.Sheet });

    public static SceneObject Group(string name, params IEnumerable<SceneObject> members) =>
        new SceneObject(name).Containing(members);

    public static Image Picture(Sprite? sprite, float width, float height, Color? color = null) =>
        new SceneObject("Picture").Add(new Image { Sprite = sprite, Size = new(width, height), Color = color ?? Color.White });

    public static Image Icon(Sprite? sprite, float size, Color? color = null) => Picture(sprite, size, size, color);

    /// <summary>Darkens the scene behind a window.</summary>
    public static Image Dimmer() => Picture(null, Canvas.Width, Canvas.Height, Palette.Dimmer);

    /// <summary>White outlined lettering that the rules write.</summary>
    public static Label Text(string text, float fontSize, float width = 900, Color? color = null) => new SceneObject("Text")
        .Add(new Label { Text = text, FontSize = fontSize, Size = new(width, fontSize * 1.5f), Color = color ?? Color.White });

    /// <summary>
    /// Fixed lettering, which takes the language of the build when it first shows. Where the two languages differ, the label
    /// belongs to its language toggle, which would overwrite a text set in code: build such a label with
    /// <see cref="Text"/> or the <see cref="Paragraph(float, float, float)"/> that takes no words.
    /// </summary>
    public static Label Caption(Words words, float fontSize, float width = 900, Color? color = null)
    {
        var label = Text(words.English, fontSize, width, color);
        return words.English == words.Chinese ? label : label.With(
            new ToggleTextContent_CN_WW { TextToToggle = label, wordsEnglish = words.English, wordsChinese = words.Chinese });
    }

    /// <summary>Dark running text for a pale panel, fixed like a <see cref="Caption"/>.</summary>
    public static Label Paragraph(Words words, float width, float height, float fontSize = 48) =>
        AsParagraph(Caption(words, fontSize, width, Palette.Ink), height);

    /// <summary>Dark running text for a pale panel, which code writes. No language toggle touches it.</summary>
    public static Label Paragraph(float width, float height, float fontSize = 48) =>
        AsParagraph(Text("", fontSize, width, Palette.Ink), height);

    static Label AsParagraph(Label label, float height)
    {
        (label.Size, label.Outline, label.Wraps) = (label.Size with { Y = height }, Color.Clear, true);
        return label;
    }

    /// <summary>A button that shows whatever is put on its face.</summary>
    public static Button Button(string name, Vector2 size, Color color, Action? onClick, params IEnumerable<SceneObject> content)
    {
        var face = Group("Face", content).At(0, 7);
        float gleam = MathF.Min(44, size.Y * 0.3f), inset = gleam / 2 + 14;
        return new SceneObject(name).Containing(Icon(Sprites.Gleam, gleam).At(inset - size.X / 2, size.Y / 2 - inset), face)
            .With(new Image { Sprite = Sprites.Button, Size = size, Color = color })
            .Add(new Button { OnClick = onClick, Face = face, PressedSprite = Sprites.ButtonPressed });
    }

    /// <summary>A wide button with an icon and a caption. <see cref="CaptionOf"/> finds the caption again.</summary>
    public static Button Button(
        string name, Sprite icon, Words words, Color color, Action? onClick, float width = 600, float height = 160)
    {
        float iconSize = height * 0.54f, margin = height * 0.22f;
        return Button(name, new Vector2(width, height), color, onClick,
            Icon(icon, iconSize).At(margin + (iconSize - width) / 2, 0),
            Caption(words, height * 0.42f, width - iconSize - margin * 2.4f).At(iconSize / 2 + margin * 0.1f, 0));
    }

    public static Button VideoButton(string name, Words words, Action? onClick, float width = 600, float height = 160) =>
        Button(name, Sprites.Video, words, Palette.Green, onClick, width, height);

    public static Button IconButton(string name, Sprite icon, Color color, Action? onClick, float size = 132) =>
        Button(name, new Vector2(size), color, onClick, Icon(icon, size * 0.58f));

    public static Button CloseButton(Action onClick) => IconButton("Close", Sprites.Cross, Palette.Red, onClick, 116);

    public static Button BackButton(Action onClick) =>
        IconButton("Back", Sprites.Icon("arrow-fat-left"), Palette.Blue, onClick).At(Anchor.Left + 100, Anchor.Top - 100);

    public static Label CaptionOf(Button button) => button.Object.FindInChildren<Label>()!;

    /// <summary>Keeps a video button grey until there is a video to show.</summary>
    public static Button GreyUntilAvailable(this Button button) => button.With(new HideIfRVNotAvailable
    {
        buttonToDesactivate = button,
        imageColorToMakeGrey = button.Image,
        textColorToMakeGrey = CaptionOf(button),
        greenButton = button.Image.Color,
        grayedButton = Palette.Grey,
        grayedText = Palette.Grey.Lighter(0.6f),
    });

    /// <summary>A card with a title ribbon across its top, which pops in. Its content is placed from the card's centre.</summary>
    public static SceneObject Card(Words title, Vector2 size, Color accent, params IEnumerable<SceneObject> content) =>
        new SceneObject("Card")
            .With(new Image { Sprite = Sprites.Panel, Size = size, Color = Palette.Cream, BlocksPointer = true })
            .Containing(Title(title, accent, size.X - 200).At(0, size.Y / 2))
            .Containing(content)
            .PoppingIn();

    public static SceneObject Title(Words title, Color accent, float width = 820) =>
        Picture(Sprites.Ribbon, width, 160, accent).Object.Containing(Caption(title, 76, width - 190).At(0, 12));

    /// <summary>A dark pill with a number, and at its left end an icon that jumps when the number changes.</summary>
    public static SceneObject Counter(string name, Image icon, Label number, float width = 290)
    {
        number.Size = number.Size with { X = width - 110 };
        icon.With(new JumpOnChange(number)).At(34 - width / 2, 0);
        return Group(name, Picture(Sprites.Plaque, width, 88), icon, number.At(32, 0));
    }

    /// <summary>Sets the position of the component's object and returns the component.</summary>
    public static T At<T>(this T component, float x, float y, float z = 0) where T : Component
    {
        component.Object.At(x, y, z);
        return component;
    }

    /// <summary>Adds components beside this one and returns it.</summary>
    public static T With<T>(this T component, params ReadOnlySpan<Component> added) where T : Component
    {
        component.Object.With(added);
        return component;
    }

    /// <summary>Adds children to the component's object and returns the component.</summary>
    public static T Containing<T>(this T component, params IEnumerable<SceneObject> children) where T : Component
    {
        component.Object.Containing(children);
        return component;
    }

    /// <summary>Switches the component's object off and returns the component.</summary>
    public static T Hidden<T>(this T component) where T : Component
    {
        component.Object.Hidden();
        return component;
    }
}
