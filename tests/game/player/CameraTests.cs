/*
 * Checks that the camera shows what the player needs to see, by projecting world points onto the
 * canvas. IsInView uses the main camera as it stands at the call, so it has to run in the very
 * frame that is judged. Tests that cover a whole stretch of play therefore hang their assertion on
 * OnPicture and then let the game play on.
 */
namespace Veltrago.Tests;

public class CameraTests
{
    const float CharacterHeight = 1.6f;

    /// <summary>The strips that the counters and the banner take.</summary>
    const float Counters = 170, Banner = 110;

    /// <summary>
    /// The usable area is the canvas less 110 at the bottom and 170 at the top; a point on the edge
    /// counts as seen.
    /// </summary>
    internal static bool IsInView(Vector3 point) => Camera.Main!.WorldToCanvas(point) is
    { X: >= Anchor.Left and <= Anchor.Right, Y: >= Anchor.Bottom + Banner and <= Anchor.Top - Counters };

    /// <summary>
    /// The character's parent rides on top of the stack, so the head rises with the number of
    /// pucks.
    /// </summary>
    internal static Vector3 HeadOf(Player player) => player.charParent.Position + Vector3.UnitY * CharacterHeight;

    [Fact]
    public void A_swipe_to_the_right_goes_right_and_one_upward_goes_up()
    {
        using var game = TestBoard.StartingOn("##### #,,,# #,,,# #S,,# #####");
        var start = game.Player.Object.Position;
        game.Slide("EN");
        // Both points are projected with the camera as it stands now, so its own movement in
        // between does not count.
        var moved = Camera.Main!.WorldToCanvas(game.Player.Object.Position) - Camera.Main.WorldToCanvas(start);
        Assert.True(moved is { X: > 100, Y: > 100 });
    }

    [Theory]
    [InlineData(100), InlineData(220)]
    public void Both_ends_of_a_tall_stack_are_in_view(int pucks)
    {
        // Passing the $ tile adds pucks, and the loop below relies on that to end.
        using var game = TestBoard.StartingOn("### #$# #S# ###");
        while (game.Pucks() < pucks) game.Slide("NS");
        game.RunSeconds(1);
        Assert.True(IsInView(game.Player.Object.Position) && IsInView(HeadOf(game.Player)));
    }

    [Theory]
    [InlineData(4), InlineData(9), InlineData(19), InlineData(20), InlineData(21, true), InlineData(13, false, true)]
    public void The_character_stays_in_view_through_a_level(int level, bool isBonus = false, bool isTimeAttack = false)
    {
        using var game = HeadlessGame.AtLevel(level, prepare: () =>
            (Data.instance.isBonusLevel, Data.instance.isTimeAttackMode) = (isBonus, isTimeAttack));
        game.OnPicture = () =>
        {
            // Below -0.5 the character is on its way through a teleport and may be out of view. A
            // perfect finish is exempt too.
            bool isTeleporting = game.Player.Object.Position.Y < -0.5f;
            Assert.True(isTeleporting || game.Player.madeAPerfect || IsInView(HeadOf(game.Player)), game.Describe());
        };
        game.WinLevel();
    }

    [Fact]
    public void The_view_stays_centred_on_its_piece_through_a_teleport()
    {
        using var game = HeadlessGame.AtLevel(4);
        // Play stops just before the teleport, so the check below covers the frames of the
        // teleport itself.
        game.Autoplayer.PlayUntil(() => game.Player.nextTileType == TypeTile.teleport);
        game.OnPicture = () => Assert.True(game.Player.camMover.lockedX);
        game.Settle();
    }

    [Fact]
    public void Each_load_takes_the_view_of_its_own_level_type()
    {
        // Level 9 is a boss level and level 10 is not, so the second load has to replace the boss
        // rotation.
        using var game = HeadlessGame.AtLevel(9);
        Assert.Equal(Scene.One<CamMover>().cam_Rot_Boss.Rotation, Camera.Main!.Object.Rotation);
        game.WinLevel();
        game.GoToNextLevel();
        Assert.Equal(Scene.One<CamMover>().cam_RefRot.Rotation, Camera.Main!.Object.Rotation);
    }
}
