/*
 * Picks an animal for the level, closes its cage with as many locks as the variant asks for, and
 * hands the animal to the zoo once the last lock breaks. OnFirstFrame does the choosing and fills
 * activeLocks. Locks then go one at a time for a key through UnlockOneLock, or all in a row
 * without keys through OpenCageDirectly. Both ways meet in BreakLastLock, which calls OpenCage
 * when the list runs empty.
 */
namespace Veltrago.Game;

/// <summary>The cage that closes an animal level. It picks its prize by level, and opens lock by lock.</summary>
public sealed class AnimalsCage : Component
{
    const int CheerAnimation = 3;
    const float SecondsPerLock = 0.3f;
    const float CageSoundDelay = 0.5f;

    public static readonly Signal OnCageOpen = new();

    /// <summary>The first prizes, as indices into <see cref="allAnimals"/>: one for every two levels.</summary>
    static readonly int[] FirstPrizes = [0, 1, 0, 2, 0, 1];

    public List<SceneObject> allAnimals = [];
    public Animal animalChosen = null!;
    public List<SceneObject> allLocks = [];
    public AnimalType animalTypeChoosen;
    public AnimalRarity animalRarity;
    public int numberOfLockToUnlock;

    /// <summary>The locks still closed.</summary>
    public List<Lock> activeLocks = [];

    public Animator animatorAnimal = null!;
    public Animator animator = null!;

    /// <summary>Hidden until the door opens.</summary>
    public SceneObject celebration = null!;

    public Player player = null!;
    public int currentLv;
    public string animalName = "";
    public AnimalVariation animalVariationChosen = null!;

    /// <summary>Where the table of prizes starts. It does not follow the configured first animal level.</summary>
    public readonly int showAnimalsFromLevel = 4;

    public void UnlockOneLock()
    {
        // With no lock left it returns before a key is taken, so an extra press costs nothing.
        if (activeLocks.Count == 0) return;
        SoundManager.instance.PlaySound_OpenLocks();
        KeysData.instance.AddKeys(-1);
        BreakLastLock();
    }

    public void OpenCageDirectly() => StartRoutine(OpenEveryLock());

    public void OpenCageDirectlyReward() => OpenCageDirectly();

    public void SetAnimalVariationBeforeSaving()
    {
        // Writes the cage's own values onto the variant's component and renames its scene object.
        // It needs OnFirstFrame to have run, since animalVariationChosen is unset until then.
        animalVariationChosen.animalType = animalTypeChoosen;
        animalVariationChosen.animalRarity = animalRarity;
        animalVariationChosen.Object.Name = animalName;
    }

    protected override void OnEnable() => Listen(RVManager.OnOpenCageDirectly, OpenCageDirectlyReward);

    protected override void OnFirstFrame()
    {
        foreach (var padlock in allLocks) padlock.Active = false;
        player = Scene.One<Player>();
        currentLv = Data.instance.GetCurrentLevel();
        // The 10 is tied to the length of FirstPrizes: level 14 is the last one that reads the
        // table. A longer table needs a larger number here.
        int index = currentLv > showAnimalsFromLevel + 10 ? ChooseAnimal_SemiRandomly() : ChooseAnimalLinearly();
        animalChosen = allAnimals[index].Get<Animal>();
        AnimalSpawnAndSetRarity();
    }

    /// <summary>
    /// Levels up to 4 give slot 0, levels 5 and 6 slot 1, and so on to 13 and 14 with slot 5. Level
    /// 9 gives (5 + 1) / 2 = 3, which is animal 2.
    /// </summary>
    int ChooseAnimalLinearly() => FirstPrizes[(Math.Max(currentLv - showAnimalsFromLevel, 0) + 1) / 2];

    /// <summary>
    /// Reached from level 15 on. The upper bounds are exclusive, as Count requires, so allAnimals
    /// needs at least 10 entries for these ranges.
    /// </summary>
    int ChooseAnimal_SemiRandomly() => currentLv switch
    {
        <= 20 => Rng.Range(0, 5),
        <= 40 => Rng.Range(3, 8),
        <= 60 => Rng.Range(0, 10),
        _ => Rng.Range(0, allAnimals.Count),
    };

    void AnimalSpawnAndSetRarity()
    {
        animalChosen.Object.Active = true;
        var variation = animalChosen.SetRarityAndChooseVariationRandomly();
        animalRarity = variation.animalRarity;
        animalName = variation.animalName;
        SetAnimalInCage(variation);
        animalChosen.SetAnimalVariationForThisAnimal(variation);
        // Read only after the variant is shown, because showing it replaces animalAnimator; read
        // earlier, the cheer could go to a hidden model.
        animatorAnimal = animalChosen.animalAnimator;
    }

    void SetAnimalInCage(AnimalVariation animalVariation)
    {
        animalTypeChoosen = animalVariation.animalType;
        SetNumberOfLock(animalVariation.numberOfLockNeeded);
        animalVariationChosen = animalVariation;
        numberOfLockToUnlock = animalVariation.numberOfLockNeeded;
    }

    void SetNumberOfLock(int numberOfLock)
    {
        // Shows the first locks of allLocks, so the number can't exceed that list. It must be at
        // least 1, since only breaking a lock leads to OpenCage.
        for (int i = 0; i < numberOfLock; i++)
        {
            allLocks[i].Active = true;
            activeLocks.Add(allLocks[i].Get<Lock>());
        }
    }

    IEnumerator<Wait> OpenEveryLock()
    {
        // The count is taken at the start. If keys break locks during the waits, the surplus
        // rounds find the list empty and do nothing.
        for (int locks = activeLocks.Count; locks > 0; locks--)
        {
            UnlockLockWithoutKeys();
            yield return Wait.Seconds(SecondsPerLock);
        }
        StartRoutine(PlaySongCage());
    }

    void UnlockLockWithoutKeys()
    {
        if (activeLocks.Count == 0) return;
        SoundManager.instance.PlaySound_OpenLocks();
        BreakLastLock();
    }

    void BreakLastLock()
    {
        // Takes the lock added last, so three locks break in the order 2, 1, 0. Both callers check
        // for an empty list first, as the index would throw on one.
        activeLocks[^1].ExplodeLock();
        activeLocks.RemoveAt(activeLocks.Count - 1);
        if (activeLocks.Count == 0) OpenCage();
    }

    void OpenCage()
    {
        animator.Play("OpenDoor");
        player.animatorHero.Play("Salto");
        animatorAnimal.SetInteger("animation", CheerAnimation);
        celebration.Active = true;
        OnCageOpen.Raise();
        StartRoutine(PlaySongCage());
        // The prize enters the zoo's data here, on the path shared by keys and direct opening, so
        // neither can open the cage without granting it.
        ZooCentralIslandData.instance.SetANewAnimalToTheCentralIsland(animalVariationChosen);
    }

    static IEnumerator<Wait> PlaySongCage()
    {
        yield return Wait.Seconds(CageSoundDelay);
        SoundManager.instance.PlaySound_OpenCage();
    }
}
