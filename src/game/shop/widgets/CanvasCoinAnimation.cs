namespace Veltrago.Game;

/// <summary>Where a coin burst plays. The shops' canvases count in larger units than the others.</summary>
public enum CanvasType { Skin, Decor, Victory, treasurePop }

/// <summary>A shower of coins that appear around a point and fly to the wallet.</summary>
public sealed class CanvasCoinAnimation : Component
{
    const float ShopHalfSize = 2;
    const float PopUpHalfSize = 300;
    const float RattleDelay = 0.4f;
    const float RattleInterval = 0.05f;
    const int SilentPairs = 5;

    public SceneObject coinIconPosition = null!;
    public Template coinToInstanciate = null!;
    public int minCoins;
    public int maxCoins;
    public float speed;
    public Image positionsSquare = null!;
    public float sizeSpawn;
    public CanvasType canvasType;

    /// <summary>Does nothing on a canvas that is not showing.</summary>
    public void SpawnCoins(float delay)
    {
        sizeSpawn = canvasType switch
        {
            CanvasType.Skin or CanvasType.Decor => ShopHalfSize,
            CanvasType.Victory or CanvasType.treasurePop => PopUpHalfSize,
            _ => sizeSpawn,
        };
        if (Object.IsActiveInScene) StartRoutine(Burst(delay));
    }

    IEnumerator<Wait> Burst(float delay)
    {
        yield return Wait.Seconds(delay);
        int pairs = Rng.Range(minCoins, maxCoins);
        SoundManager.instance.OnGetCoin();
        Sdk.Haptics.Play(Haptic.Success);
        for (int i = 0; i < pairs; i++)
        {
            SpawnCoin();
            SpawnCoin();
            yield return Wait.EndOfFrame;
        }
        yield return Wait.Seconds(RattleDelay);
        for (int i = SilentPairs; i < pairs; i++)
        {
            Sdk.Haptics.Play(Haptic.Medium);
            yield return Wait.Seconds(RattleInterval);
        }
    }

    void SpawnCoin()
    {
        var centre = positionsSquare.Object.Position;
        var place = new Vector3(centre.X + Rng.Range(-sizeSpawn, sizeSpawn), centre.Y + Rng.Range(-sizeSpawn, sizeSpawn), 0);
        var coin = coinToInstanciate.Instantiate(place, parent: Object).Get<CoinImage>();
        coin.SetSpeedAndPositionCoinFinal(speed, coinIconPosition.Position);
    }
}

/// <summary>One coin of a burst: it hangs for a moment, flies to its target and goes.</summary>
public sealed class CoinImage : Component
{
    const float ShortestWait = 0.65f;
    const float LongestWait = 0.8f;
    const float ArrivalDistance = 0.1f;

    public bool gogogo;
    public Vector3 positionCoinFinal;

    /// <summary>The step of each frame.</summary>
    public float speed;

    public void SetSpeedAndPositionCoinFinal(float step, Vector3 target) => (speed, positionCoinFinal) = (step, target);

    protected override void OnFirstFrame() => StartRoutine(Hang());

    protected override void OnFrame()
    {
        if (!gogogo) return;
        Object.Position = Geometry.MoveTowards(Object.Position, positionCoinFinal, speed);
        if (Vector3.Distance(Object.Position, positionCoinFinal) < ArrivalDistance) Object.Active = false;
    }

    /// <summary>Also when its screen closes first, so that no coin is left hanging there for the next visit.</summary>
    protected override void OnDisable() => Object.Destroy();

    IEnumerator<Wait> Hang()
    {
        yield return Wait.Seconds(Rng.Range(ShortestWait, LongestWait));
        gogogo = true;
    }
}
