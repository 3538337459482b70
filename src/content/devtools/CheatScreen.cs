/*
 * Lays out the developer screen and wires its buttons to the game's managers and to small tool
 * components. Build runs four section methods that append headings and rows to one shared
 * CheatRows, so their order is the order on the screen, and then puts the finished list on the
 * canvas. Buttons act on what scene.One finds or on tools that Tool adds to the canvas, while
 * readings follow the shared variables and data objects. CheatState receives the canvas, the save
 * list and one label.
 */
namespace Veltrago.Content;

/// <summary>Every developer button, bound to its tool.</summary>
sealed class CheatScreen(SceneDraft scene)
{
    readonly CheatState screen = scene.Manager<CheatState>();
    readonly Canvas canvas = Ui.Screen("CheatCanvas", Depth.PopUp, opaque: true);
    readonly CheatRows rows = new();
    readonly Shared shared = Shared.Variables;

    /// <summary>
    /// Call it once: rows keeps its content and height, so a second run would append the sections
    /// again.
    /// </summary>
    public void Build()
    {
        Progress();
        Upgrades();
        Configuration();
        Tools();
        screen.AllSaves = [.. SaveFiles.All];
        // This has to follow the sections, because View fixes the scroll range from the height
        // reached so far; rows added later would lie outside it. The list is 1600 high and placed
        // by its centre, so adding 800 rests its lower edge on BannerTop.
        screen.cheatCanvas = scene.Add(canvas.Containing(
            Ui.Picture(null, Canvas.Width, Canvas.Height, Palette.Ink.Darker(0.15f)),
            Ui.Caption(("Developer", "开发者"), 84, 600).At(0, Anchor.Top - 96),
            rows.View(1600).At(0, Ui.BannerTop + 800),
            Ui.BackButton(scene.SwitchTo("Menu"))));
    }

    /// <summary>Puts a tool on the canvas, so that it wakes when the screen first shows.</summary>
    T Tool<T>(T tool) where T : Component => canvas.Object.Add(tool);

    /// <summary>
    /// Makes one choice per amount, with the sign always written: 10 becomes "+10" and -5 becomes
    /// "-5". Each action keeps its own amount and passes it to add when pressed.
    /// </summary>
    static (Words, Action)[] Steps(Action<int> add, params int[] amounts) =>
        [.. amounts.Select(amount => ((Words)$"{amount:+0;-0}", (Action)(() => add(amount))))];

    void Progress()
    {
        rows.Heading(("Progress", "进度"));
        rows.Row(("Level", "关卡"), CheatRows.Reading(() => shared.Level.Value),
            [.. Steps(scene.One<GameManager>().ChangeLevel, -10, -1, 1, 10), (("Load", "加载"), scene.One<GameManager>().RestartGame)]);

        var levels = scene.One<LevelManager>();
        rows.Row(("Go on to", "前往"), null,
            (("Bonus level", "奖励关卡"), levels.GoToBonusLevel),
            (("Same level", "本关"), scene.One<GameManager>().InterstitialAndGoNextLevelWithoutIncrementingLevel));

        // Reading without a source never refreshes itself, so the label goes to CheatState as well
        // as into the row.
        screen.timeAttackLevelText = CheatRows.Reading();
        rows.Row(("Time attack", "限时模式"), screen.timeAttackLevelText,
            Steps(scene.One<TimeAttackData>().AddToTimeAttackLevel, -5, -1, 1, 5));

        var boss = scene.One<BossData>();
        rows.Row(("Boss", "首领"), CheatRows.Reading(() => boss.levelBoss), ("+1", boss.SaveBossProgression));

        var money = scene.One<Money>();
        // Steps wants an action that takes a number, so the lambda builds the repricing action for
        // that amount and runs it at once, hence the trailing (). Pressing +1000 adds 1000 coins
        // and then recalculates the upgrade prices.
        rows.Row(("Coins", "金币"), CheatRows.Reading(() => shared.Wallet.Value),
            [("0", Repricing(money.ResetMoney)), .. Steps(coins => Repricing(() => money.AddMoneyToGeneral(coins))(), 100, 1000, 10_000)]);

        var keys = scene.One<KeysData>();
        var cageKeys = Tool(new TestAdsKey { victoryState = scene.One<VictoryState>() });
        // Three routes share this row: +1 goes to the key data, +3 to the TestAdsKey tool, and +10
        // and +100 to KeyCheat.
        rows.Row(("Keys", "钥匙"), CheatRows.Reading(() => keys.numberOfKeys),
            [("+1", keys.AddOneKeyData), .. Steps(cageKeys.AddKey, 3), .. Steps(Tool(new KeyCheat()).AddKey, 10, 100)]);

        var diamonds = scene.One<DiamondsData>();
        rows.Row(("Diamonds", "钻石"), CheatRows.Reading(() => diamonds.numberOfDiamonds),
            ("+1", diamonds.AddOneKeyData), ("+1000", Tool(new DiamondsCheat()).AddOneThousantDiamonds));

        var best = Tool(new ResetVariable { variable = shared.HighScore });
        rows.Row(("Best score", "最高分"), CheatRows.Reading(() => shared.HighScore.Value),
            [("0", best.ResetVariableFonction), .. Steps(best.ChangeVariableCheat, -100, 100)]);
    }

    void Upgrades()
    {
        rows.Heading(("Upgrades", "升级"));
        Upgrade(("Speed", "速度"), shared.SpeedLevel);
        Upgrade(("Force", "力量"), shared.ForceLevel);
        Upgrade(("Agility", "敏捷"), shared.AgilityLevel);
        var all = Tool(new UpgradeManager { variables = [shared.SpeedLevel, shared.ForceLevel, shared.AgilityLevel] });
        // Resetting changes the levels the upgrade buttons above show and price by, so it goes
        // through Repricing. Index 0 is the row's only button.
        rows.Row(("Upgrades", "全部升级"), null, (("Reset", "重置"), Repricing(all.ResetAllVariables)))[0]
            .With(new UpgradeToBuyFixPrice { price = 0 });
    }

    void Upgrade(Words name, IntVariable level)
    {
        // Level and wallet are the shared variables, so a purchase here changes the real ones. The
        // value being raised is a fresh FloatVariable that belongs to this button alone. The
        // object is made before the row, which needs its label and its buy action.
        var upgrade = new UpgradeToBuyIncrementedPrice
        {
            variableToIncrease = new FloatVariable(),
            upgradeLevelToSave = level,
            moneyGeneral = shared.Wallet,
            moneyManager = scene.One<Money>(),
            initialPrice = 100,
            percentageEncreaseEveryLevel = 50,
            variableInitialValue = 1,
            percentageIncreaseVariableEveryLevel = 10,
            leveUpgradeText = CheatRows.Reading(),
            priceText = Ui.Text("", 38, 140),
        };
        // A lone button is 730 wide, so its right half ends at 365: the coin at 170 and the 140
        // wide price at 260 both fit beside the caption.
        rows.Row(name, upgrade.leveUpgradeText, (("Upgrade", "升级"), upgrade.BuyThisUpgrade))[0].With(upgrade)
            .Face!.Containing(Ui.Icon(Sprites.Coin, 50).At(170, 0), upgrade.priceText.At(260, 0));
    }

    /// <summary>The upgrade buttons hear of no change but their own, so a cheat that touches coins or levels tells them.</summary>
    static Action Repricing(Action cheat) => () =>
    {
        // The cheat comes first, or prices would be worked out from the old coins and levels. The
        // upgrades are looked up on each press, so ones added after this action was made are
        // included.
        cheat();
        foreach (var upgrade in Scene.All<UpgradeToBuyIncrementedPrice>()) upgrade.CalculateNewPrice();
    };

    void Configuration()
    {
        rows.Heading(("Until the next load", "仅本关有效"));
        // The selector gets the button lists, in which a button's index is also the value it
        // passes on. The cool-down row has as many buttons as CoolDowns has entries.
        Tool(new ButtonSelector
        {
            ABMiddleLevelAds = rows.Cases(("Cool-down", "广告间隔"), CheatState.CoolDowns.Count, screen.SetABTestInterstitial),
            ABAutomaticBackGroud = rows.Cases(("Background", "背景"), 4, screen.SetABTestBackground),
            ABNumberPattern = rows.Cases(("Patterns", "地块数量"), 5, screen.SetABTestNumberOfPattern),
        });

        // The tool must exist before its buttons, which call it, and it then gets their images
        // back. The Internet and No ads tools are wired in the same two steps.
        var zoo = Tool(new ABTestZooMap());
        zoo.allImagesButton = rows.Cases(("Zoo", "动物园"), 4, zoo.OnClickAbTestZooMapButton).ConvertAll(button => button.Image);
        rows.Cases(("Chest", "宝箱"), 4, Tool(new AbChestTest()).SetAbTest);
        rows.Cases(("Slide speed", "滑行速度"), 4, Tool(new ABTestSpeedPlayer()).SetAbtestSpeedTestSpeed);

        var idle = Tool(new TestNoTouch());
        // Times are in milliseconds. "Never" is the largest int, which is a wait of about 24.8
        // days.
        rows.Row(("Idle ad", "闲置广告"), null,
            ("7 s", () => idle.NoTouchMode(7000)), ("15 s", () => idle.NoTouchMode(15_000)),
            (("Never", "从不"), () => idle.NoTouchMode(int.MaxValue)));

        var internet = Tool(new ABTestInternetConnexion());
        internet.button = rows.Row(("Internet", "网络"), null, (("Required", "必须联网"), internet.TestingConnexion))[0].Image;
    }

    void Tools()
    {
        rows.Heading(("Tools", "工具"));
        var noAds = Tool(new SimulateIAP());
        noAds.button = rows.Row(("Simulate", "模拟购买"), null,
            (("No ads", "无广告"), noAds.SimulateBuyingIAP), (("Bundle", "礼包"), Tool(new TestIapBundle()).BuyIAPBundle))[0].Image;

        // The lambdas read IAPManager.instance when pressed. Passing the methods directly would
        // fetch the instance while the screen is being built.
        rows.Row(("Store", "商店"), null,
            (("No ads", "无广告"), () => IAPManager.instance.BuyRemoveAds()),
            (("Bundle", "礼包"), () => IAPManager.instance.BuyRemoveAdsBundle()),
            (("Restore", "恢复"), () => IAPManager.instance.RestorePurchases()),
            (("Receipts", "收据"), () => IAPManager.instance.CheckWhatIsBought()));

        var (sound, vibration) = (Tool(new SoundOnOff()), Tool(new VibrationOnOff()));
        // The order matters: the first button's caption is handed to the sound tool, the second's
        // to the vibration tool.
        var switches = rows.Row(("Switches", "开关"), null, ("声音", sound.TurnSound), ("振动", vibration.TurnVibration));
        (sound.soundOnOffText, vibration.vibrationOnOffText) = (Ui.CaptionOf(switches[0]), Ui.CaptionOf(switches[1]));

        var roller = new TimeRoll();
        // This component sits on the very button that triggers it, not on the canvas like those
        // made with Tool.
        rows.Row(("Roller", "计时按钮"), null, ("Take It", roller.TimeRollClick))[0].With(roller);

        var hidden = scene.One<ButtonResetAll>();
        // PhotoStudio.Build runs now, along with the rest of the screen; only Open waits for the
        // press.
        rows.Row(("Show", "查看"), null,
            (("Debug panel", "调试面板"), () => hidden.panelDebug.Active = true),
            (("Photograph patterns", "拍摄地块"), PhotoStudio.Build(scene).Open));

        var (skins, pucks) = (scene.One<SkinManager>(), scene.One<PuckManager>());
        rows.Row(("Shops", "商店"), null,
            (("Get the last skin seen", "获得刚看的角色"), skins.UnlockFirstSkin),
            (("Mark puck 0", "标记积木 0"), () => pucks.TestSkinButtonClicked(0)));
        rows.Row(("Forget", "清空"), null,
            (("Skins", "角色"), skins.ResetSkin), (("Pucks", "积木"), pucks.ResetPuck),
            (("Worlds", "场景"), scene.One<DecorsManager>().ResetAllDecor));

        var resets = rows.Row(("Saves", "存档"), null,
            (("Level 1", "回到第 1 关"), hidden.ResetAll),
            (("Delete files", "删除文件"), screen.DeleteAllSaved),
            (("Reset all", "全部重置"), screen.DeleteAllSavedInGame));
        // Red sets the buttons that wipe progress apart from the blue ones that Row makes.
        foreach (var button in resets) button.Image.Color = Palette.Red;
    }
}
