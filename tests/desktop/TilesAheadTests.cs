using SkiaSharp;
using Veltrago.Desktop;

namespace Veltrago.Tests;

/// <summary>Textures painted ahead are handed over once, and those that are never drawn don't pile up.</summary>
public class TilesAheadTests
{
    [Fact]
    public void A_texture_painted_ahead_is_taken_as_it_was_painted_and_one_never_drawn_is_let_go()
    {
        var painted = new System.Collections.Concurrent.ConcurrentBag<SKBitmap>();
        SKBitmap Paint(Sprite sprite)
        {
            var bitmap = new SKBitmap(2, 2);
            painted.Add(bitmap);
            return bitmap;
        }
        var (drawn, forgotten, sudden) = (new Sprite(_ => { }), new Sprite(_ => { }), new Sprite(_ => { }));
        using var tiles = new TilesAhead<SKBitmap>(Paint);

        tiles.Expect(drawn);
        tiles.Expect(drawn);
        tiles.Expect(forgotten);
        using (var taken = tiles.Take(drawn)) Assert.Contains(taken, painted);
        // The forgotten one may still be on its way on a spare thread, but it is painted once.
        Assert.True(SpinWait.SpinUntil(() => painted.Count == 2, TimeSpan.FromSeconds(30)));
        using (tiles.Take(sudden)) Assert.Equal(3, painted.Count);

        for (var picture = 1; picture < TilesAhead<SKBitmap>.KeptPictures; picture++) tiles.EndPicture();
        Assert.Equal(1, tiles.Count);
        // Let go once it is old enough and its painting has finished on the spare thread.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            tiles.EndPicture();
            return tiles.Count == 0;
        }, TimeSpan.FromSeconds(30)));
        Assert.All(painted, bitmap => Assert.Equal(IntPtr.Zero, bitmap.Handle));
    }
}
