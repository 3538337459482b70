/*
 * Turns the skin and puck models into named templates whose objects are built only when a
 * template's function runs. The link to the shop is the English name: a model finds its ware by
 * it, and Of finds a template by it. A name changed on one side alone makes First throw. The order
 * of the model lists is the order of the ids, so moving a model changes which item an id means.
 */
namespace Veltrago.Content;

/// <summary>The templates of the skins and the pucks, in id order: each model, with the terms on which it is had.</summary>
static class Catalogue
{
    /// <summary>The level's theme colours the plain puck through this.</summary>
    public static readonly Material PuckMaterial = new(Palette.Gold) { Gloss = 0.4f, Glow = 0.3f };

    public static readonly TemplateList Skins =
        new([.. SkinModels.All.Select(model => new Template(model.Name, () => Skin(model)))]);

    public static readonly TemplateList Pucks =
        new([.. PuckModels.All.Select(model => new Template(model.Name, () => Puck(model)))]);

    /// <summary>The form in which each puck fills a hole.</summary>
    public static readonly TemplateList BridgePucks =
        new([.. PuckModels.All.Select(model => new Template($"{model.Name} bridge", () => Shape(model.Bridge, model)))]);

    /// <summary>The templates of some wares, in the wares' order.</summary>
    public static List<Template> Of(this TemplateList catalogue, IEnumerable<Ware> wares) =>
        [.. wares.Select(ware => catalogue.First(template => template.Name == ware.Name.English))];

    /// <summary>
    /// Builds one skin with its unlock terms and price. A model without an alternative is done
    /// early; otherwise both bodies stand in the same group, the second one hidden, and the choice
    /// component holds both.
    /// </summary>
    static SceneObject Skin(SkinModel model)
    {
        var ware = Wares.Skins.First(ware => ware.Name.English == model.Name);
        var usual = HeroRig.Assemble(model.Parts);
        var skin = Ui.Group(model.Name, usual).With(new Skin { skinType = ware.Unlock }, new Price { price = ware.Price });
        if (model.Alternative == null) return skin;

        // Only the first model in the list gets FirstSkin, so putting another model in front moves
        // that role to it.
        TwoModelSkin choice = model == SkinModels.All[0] ? new FirstSkin() : new FirstSkinAlternative();
        (choice.normalSkin, choice.alternativeSkin) = (usual, HeroRig.Assemble(model.Alternative).Hidden());
        return skin.With(choice).Containing(choice.alternativeSkin);
    }

    static SceneObject Puck(PuckModel model)
    {
        var ware = Wares.Pucks.First(ware => ware.Name.English == model.Name);
        // Only a single shape takes the plain path. An empty list would go to ShapesInTurn and
        // fail there on its first element.
        var puck = model.Shapes.Length == 1 ? Shape(model.Shapes[0], model) : ShapesInTurn(model);
        (puck.Tag, puck.Layer) = (Tags.Puck, Layers.Puck);
        // The collider's centre is at half its height, so the box stands on the puck's origin and
        // reaches up to PuckKit.Top.
        return puck.With(
            new Puck { puckUnlockType = ware.Unlock },
            new Price { price = ware.Price },
            new Collider { Center = new(0, PuckKit.Top / 2, 0), Size = new(0.5f, PuckKit.Top, 0.5f) });
    }

    static SceneObject ShapesInTurn(PuckModel model)
    {
        List<SceneObject> shapes = [.. model.Shapes.Select(mesh => Shape(mesh, model).Hidden())];
        // The shapes start hidden and the first is switched on, so one is visible before
        // MultipleShapePuck makes any choice.
        shapes[0].Active = true;
        return Ui.Group(model.Name, shapes).With(new MultipleShapePuck { allShapeToChooseFrom = shapes });
    }

    static SceneObject Shape(Mesh mesh, PuckModel model)
    {
        var renderer = new MeshRenderer { Mesh = mesh };
        // Themed pucks share one material object, so a change of its colour reaches them together.
        // The others keep the renderer's own material.
        if (model.Themed) renderer.Material = PuckMaterial;
        return new SceneObject("Shape").With(renderer);
    }
}
