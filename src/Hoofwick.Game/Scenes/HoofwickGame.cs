namespace Hoofwick.Game;

/// <summary>The entry point: builds the objects that last for the whole run.</summary>
public static class HoofwickGame
{
    /// <summary>The app's version, as three dotted numbers.</summary>
    public static string Version { get; } = typeof(HoofwickGame).Assembly.GetName().Version!.ToString(fieldCount: 3);

    /// <summary>
    /// Has other threads learn the types that the start reads, which would cost it a tenth of a second. The learning changes
    /// nothing else, so it needs no engine and can go on while the window opens.
    /// </summary>
    public static void LearnTypesAhead()
    {
        Learn<SerializedDictionary>();
        Learn<AssetRegistry>();
        Learn<OnlineUserModel>();
        Learn<UpdateManifest>();
        Learn<Online.APICall.GetHorseNames.Response>();
    }

    /// <summary>Starts the game on the running engine.</summary>
    public static Core Start(GameOptions? options = null)
    {
        SplashStage.Prepare();
        SplashHUD.PaintCoverAhead();
        options ??= new();
        return Core.Launch(options, Managers(options));
    }

    // A type that cannot be read fails again, and is told of, when the start reads it for real.
    private static void Learn<T>() => Task.Run(() => GameJson.Read<T>("{}"));

    // Managers of equal priority are set up in this order. One that has children comes as an object.
    private static SceneObject[] Managers(GameOptions options) =>
    [
        ExpansionFileManager.Build(skipExpansionFiles: !options.ChecksExpansionFiles),
        new DataManager(),
        new OnlineDataManager(),
        new AssetManager(),
        new ContentGuard(),
        new UserManager(),
        new BackendManager(),
        new ABTestManager(),
        new AddressableAssetLoadManager(),
        new DataTranslationManager(),
        new StableManager(),
        new CampaignManager(),
        new HorseManager(),
        new TimeManager(),
        new QuestManager(),
        RewardManager.Build(),
        HorseImageRenderer.Build(),
        new TaskManager { TutorialTask = Links.Tasks.Groom, TasksPerDay = 3 },
        new CompetitionsManager(),
        new ShopManager(),
        new PurchasingManager(),
        new AdsManager(),
        new CurrencyGenerator(),
        new VirtualCurencyStoreManager(),
        new OnboardingManager { onboardingHudPrefab = Links.Huds.Onboarding },
        new VisitorManager(),
        FlowerPickingManager.Build(),
        new FarmingManager(),
        new SceneLoader { paddockSceneHandle = Links.Scenes.Paddock },
        new UpdateManager(),
        new APIManager(),
        new GlintCoinShopManager(),
        new HorseNameManager(),
        new LocalizationManager(),
        NoticeBoard.Build(),
        new NotificationsManager(),
        SoundManager.Build(),
        CameraManager.Build(),
        WindowManager.Build(),
        HUDManager.Build(),
        ActivityManager.Build(),
        InputManager.Build(),
        GestureManager.Build(),
        WebViewManager.Build(),
        SupportDeskManager.Build(),
        LoadingScreenController.Template(),
        .. options.Debug ? [DebugManager.Build()] : Array.Empty<SceneObject>(),
        new GameManager(),
    ];
}
