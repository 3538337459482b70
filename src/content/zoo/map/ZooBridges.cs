/*
 * Builds a site's bridge in both of its states and lets one `MapExtensions` hold them. `Build`
 * centres everything on the planks and turns it to the site's way: the barrier with a pale outline
 * is the locked state, the hidden deck the unlocked one. The piles belong to neither, so they
 * stand there in both.
 */
namespace Veltrago.Content;

/// <summary>The bridges between the islands. One that is for sale is a row of bare piles behind a barrier.</summary>
static class ZooBridges
{
    /// <summary>
    /// Both end cells count: planks 3 to 6 give a span of 4 about the middle 4.5, so the deck runs
    /// from 2.5 to 6.5 along the way.
    /// </summary>
    const float Span = Site.LastPlank - Site.FirstPlank + 1;
    const float Middle = (Site.LastPlank + Site.FirstPlank) / 2f;
    const float RailOffset = 0.68f, RailHeight = 0.5f;

    static readonly Mesh Piles = Mesh.Of(m => m.Mirrored(() =>
    {
        for (int pile = -1; pile <= 1; pile++)
        {
            var foot = new Vector3(RailOffset, Grounds.Sea, pile * (Span / 2 - 0.2f));
            m.Cylinder(foot, foot with { Y = -0.1f }, 0.13f, Props.Bark, 6)
                .Disc(foot with { Y = Grounds.Sea + 0.1f }, 0.26f, Color.White, 8);
        }
    }));

    static readonly Mesh Deck = Mesh.Of(m =>
    {
        m.Planks(new(1.6f, Span));
        m.Mirrored(() =>
        {
            for (int post = -1; post <= 1; post++)
            {
                var top = new Vector3(RailOffset, RailHeight, post * (Span / 2 - 0.2f));
                m.Cylinder(top with { Y = 0 }, top, 0.09f, Color.White, 6).Sphere(top, 0.14f, Palette.Red, 6);
            }
            m.Box(new(RailOffset, RailHeight * 0.7f, 0), new(0.08f, 0.1f, Span - 0.4f), Color.White);
        });
    });

    /// <summary>The planks that could be.</summary>
    static readonly Mesh Outlined = Mesh.Of(m =>
    {
        // A span of 4 gives six strips, centred from z = -1.6 to 1.6, with gaps of 0.2 between
        // them.
        for (float z = 0.4f - Span / 2; z < Span / 2; z += 0.64f) m.Plane(new(0, -0.08f, z), new(1.3f, 0.44f), Color.White);
    });

    static readonly Material Ghostly = new(Color.White.WithAlpha(0.45f)) { Glow = 1 };

    public static SceneObject Build(Site site)
    {
        var ghost = new SceneObject("Outline").With(new MeshRenderer { Mesh = Outlined, Material = Ghostly });
        var piece = new MapExtensions
        {
            idExtension = site.BridgeId,
            mapExtensionType = MapExtensionType.Bridge,
            lockedExtention = ForSale.Barrier(site, Site.FirstPlank, site.Along(Middle))
                .Containing(ghost.Turned(0, site.Yaw, 0), ForSale.FloatingTag()),
            unlockedExtention = Grounds.Model("Deck", Deck).Turned(0, site.Yaw, 0).Hidden(),
        };
        return new SceneObject($"{site.Biome.Name}Bridge").At(site.Along(Middle)).With(piece)
            .Containing(piece.lockedExtention, piece.unlockedExtention, Grounds.Model("Piles", Piles).Turned(0, site.Yaw, 0));
    }

    /// <summary>A deck of boards that lie across z, with its top at y = 0.</summary>
    public static MeshBuilder Planks(this MeshBuilder m, Vector2 size)
    {
        // Two boards to a unit: a depth of 4 gives 8, centred from -1.75 to 1.75. The cast drops
        // any fraction, so a depth that is no multiple of 0.5 leaves a bare strip at the +z end.
        int boards = (int)(size.Y * 2);
        for (int i = 0; i < boards; i++)
        {
            m.Box(new(0, -0.07f, (i + 0.5f) / 2 - size.Y / 2), new(size.X, 0.14f, 0.46f), Props.Timber.Darker(i % 2 * 0.08f),
                omit: Faces.Bottom);
        }
        // Lies between the boards' top and underside, so it closes the view through the 0.04 gaps.
        return m.Plane(new(0, -0.1f, 0), size - new Vector2(0.1f, 0), Props.Bark);
    }
}
