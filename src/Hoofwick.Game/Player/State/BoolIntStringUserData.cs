namespace Hoofwick.Game.Player;

/// <summary>The single flags, counters and texts of the saved state.</summary>
public sealed class BoolIntStringUserData
{
    public string? clientVersion;

    /// <summary>None or empty for the device's language.</summary>
    public string? languageCode;

    public string? termsVersion;
    public string? selectedStableThemeID;
    public string? selectedPaddockThemeID;
    public string? lastSeasonalPaddockThemeID;
    public string? lastSeasonalStableThemeID;
    public int ownedStarFruit;
    public int freeFarmSkipCounter;

    /// <summary>Set when the free skips are granted.</summary>
    public bool farmTutorialStarted;

    public bool wateringTutorialFinished;
    public bool fertilizerPresentation;
    public bool fertilizerTutorialFinished;
    public bool decorationTutorialFinished;

    /// <summary>The last id that was handed out.</summary>
    public int notificationID;

    public bool reimbursedThemesPackage;

    /// <summary>The whole hours that the device was ahead of UTC when the state was created.</summary>
    public int localTimeOffset;

    /// <summary>The ticks of the last game date that the clock has confirmed, or 0.</summary>
    public long currentDate;

    public bool hasShownCrossPromo;
    public bool hasFinishedCosmeticSalonTutorial;
    public bool hasReceivedFreeBow;
    public bool hasFinishedDailyTaskTutorial;
    public float MasterVolume = 1;
    public bool hasToDoOnboarding;
    public int currentOnboardingSection;
    public int currentOnboardingStep;
    public string? lastTutorialActivity;
    public int totalAdsWatched;
    public int dailyAdsWatched;
    public bool boughtHorseRecently;
}
