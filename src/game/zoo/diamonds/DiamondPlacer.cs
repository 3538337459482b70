/*
 * Throws diamonds for one habitat at a pace set by the animals living there. On the first frame
 * StartProducer deals the slots, works out the rate and, after a delay, starts the
 * SpawnAllDiamonds loop; another routine pays for the time away once the map signals that it is
 * ready. CalculateRate sets both intervals from the habitat's record, and runs again when the map
 * updates or a boost begins or ends. The loop reads speedThrow before each pause, so a new rate
 * takes hold only after the current pause.
 */
namespace Veltrago.Game;

/// <summary>A habitat's diamond producer. This file sets the pace: the rate, the catch-up for time away and the boost.</summary>
public sealed partial class DiamondPlacer : Component
{
    const float EmptyInterval = 1_000_000;
    const float LongestInterval = 30;
    const float LongestBoostedInterval = 2;
    const float ShortestInterval = 0.5f;
    const float StartDelay = 3;
    const int MostCatchUpDiamonds = 15;
    const float CatchUpInterval = 0.1f;

    public static readonly Signal OnUpdateUiSpeed = new();

    public MapExtensions zooHabitatExtension = null!;

    /// <summary>None while the habitat is for sale.</summary>
    public ZooExtentionData? zooExtentionData;

    public bool isInDoubleMode;

    /// <summary>Seconds between two throws.</summary>
    public float speedThrow;

    public float speedThrowOriginal;

    float boostFactor;
    Routine? production;

    bool HasAnimals => zooExtentionData is { numberOfAnimals: > 0 };

    /// <summary>The seconds between two diamonds of a habitat with these animals.</summary>
    public static float Interval(int commons, int rares, int epics) => commons + rares + epics == 0
        ? EmptyInterval
        : Math.Clamp(LongestInterval / Math.Max(commons, 1) / (rares + 1) / (epics + 1), ShortestInterval, LongestInterval);

    /// <summary>A running boost carries on at the new rate.</summary>
    public void CalculateRate()
    {
        zooExtentionData = MapExtensionsData.instance.GetCurrentZooExtention(zooHabitatExtension.idExtension);
        // Two commons and one rare give 30 / 2 / 2 = 7.5 seconds.
        speedThrowOriginal = Interval(Count(AnimalRarity.common), Count(AnimalRarity.rare), Count(AnimalRarity.epic));
        // From 7.5 seconds, a factor of 5 gives 1.5, while a factor of 2 gives 3.75, which is held
        // to 2.
        speedThrow = isInDoubleMode
            ? Math.Clamp(speedThrowOriginal / boostFactor, ShortestInterval, LongestBoostedInterval)
            : speedThrowOriginal;
        UpdateUISpeed();
    }

    public void UpdateUISpeed()
    {
        // An interval of 7.5 seconds makes 8 a minute. The rate is stored before the signal so
        // that listeners read the new one.
        zooHabitatExtension.rateDiamonds = 60 / speedThrow;
        OnUpdateUiSpeed.Raise();
    }

    protected override void OnEnable()
    {
        Listen(Player.OnEatingPuckDiamond, RemoveOnePuckDiamond);
        // The interval rests on the animals and not on the level, so an upgrade needs no new
        // calculation.
        Listen(ZooMapManager.OnUpgradingHabitat, UpdateUISpeed);
        Listen(ZooMap.OnUpdateMap, UpdateSpeedSpawn);
        Listen(ZooMap.OnZooMapOkToSpawnIdleDiamonds, SpawnAllIdleDiamonds);
        Listen(SpeedDiamonds.OnSpeedDiamondsPressed, DoubleSpeedDiamonds);
        Listen(SpeedDiamonds.OnSpeedDiamondsStopped, StopDoubleSpeed);
        Tween.SetCapacity(tweens: 10000, sequences: 100);
    }

    protected override void OnFirstFrame() => StartRoutine(StartProducer());

    /// <summary>
    /// A habitat without a record counts zero animals, which leads to EmptyInterval.
    /// </summary>
    int Count(AnimalRarity rarity) =>
        zooExtentionData?.allAnimalsVariationsInThisHabitat.Count(animal => animal.animalRarity == rarity) ?? 0;

    void UpdateSpeedSpawn() => CalculateRate();

    IEnumerator<Wait> StartProducer()
    {
        Tween.SetCapacity(tweens: 1000, sequences: 100);
        DealSlots();
        CalculateRate();
        yield return Wait.Seconds(StartDelay);
        // A boost pressed during the delay has already started the loop, and a second loop would
        // throw alongside it.
        production ??= StartRoutine(SpawnAllDiamonds());
    }

    IEnumerator<Wait> SpawnAllDiamonds()
    {
        while (true)
        {
            while (!HasAnimals) yield return Wait.Frame;
            if (ThrowToFreePlace()) SoundManager.instance.PlaySound_SpawnDiamond();
            else ThrowOntoPile();
            yield return Wait.Seconds(speedThrow);
        }
    }

    void SpawnAllIdleDiamonds() => StartRoutine(SpawnAllDiamondsAccordingToTimer());

    IEnumerator<Wait> SpawnAllDiamondsAccordingToTimer()
    {
        int secondsAway = TimerData.instance.GetTotalSecondsLastSaveAndNow();
        // The division below needs a fresh interval. At 7.5 seconds, 50 seconds away give 6
        // diamonds and an hour gives 480, held to 15; a negative time gives none.
        CalculateRate();
        // A boost taken since the map opened speeds up only what is thrown from then on: the time away is paid unboosted.
        int diamonds = HasAnimals ? (int)Math.Clamp(secondsAway / speedThrowOriginal, 0, MostCatchUpDiamonds) : 0;
        for (int i = 0; i < diamonds; i++)
        {
            if (!ThrowToFreePlace()) ThrowOntoPile();
            yield return Wait.Seconds(CatchUpInterval);
        }
    }

    void DoubleSpeedDiamonds(float factor)
    {
        if (isInDoubleMode || !HasAnimals) return;
        // The old loop may be in a pause of up to 30 seconds. Its replacement throws at once and
        // then keeps the boosted pace.
        production?.Stop();
        (isInDoubleMode, boostFactor) = (true, factor);
        CalculateRate();
        production = StartRoutine(SpawnAllDiamonds());
    }

    void StopDoubleSpeed()
    {
        if (!isInDoubleMode) return;
        isInDoubleMode = false;
        // The loop needs no restart here, since a boosted pause lasts 2 seconds at most.
        CalculateRate();
    }
}
