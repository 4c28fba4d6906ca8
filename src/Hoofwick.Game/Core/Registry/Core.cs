using System.Collections.Concurrent;
using System.Reflection;

namespace Hoofwick.Game;

/// <summary>The registry of the app-wide services, one for each type, and the start-up that sets its managers up.</summary>
public sealed class Core : Component
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> InjectedFields = [];

    private readonly Dictionary<Type, object> _globalObjects = [];
    private readonly GameOptions _options;
    private LoadingScreenController? _loadingScreen;

    private Core(GameOptions options) => _options = options;

    private static Dictionary<Type, object> Registry => Singleton<Core>.Instance._globalObjects;

    /// <summary>
    /// Spawns the core object with its children, where a bare component gets an object of its own. Every manager is
    /// registered before any child wakes, and every child has woken before any manager is set up.
    /// </summary>
    public static Core Launch(GameOptions options, params IEnumerable<SceneObject> children)
    {
        var core = new Core(options);
        new GameObject(nameof(Core), new GlobalEventManager(), new RunFirstScripts(), core)
            .With(children.Select(child => child as GameObject ?? new GameObject(child.GetType().Name, child)))
            .Spawn();
        core.StartRoutine(core.CoSetupManagers());
        return core;
    }

    public static bool IsAvailable() => Singleton<Core>.Current.Exists();

    /// <summary>The service registered under exactly this type, which must be there.</summary>
    public static T Get<T>()
        where T : class => (T)Registry[typeof(T)];

    /// <summary>The service registered under exactly this type, or null.</summary>
    public static T? Find<T>()
        where T : class => IsAvailable() ? (T?)Registry.GetValueOrDefault(typeof(T)) : null;

    /// <summary>
    /// Fills an object's fields that are marked <see cref="InjectAttribute"/>, except its base classes' private ones.
    /// </summary>
    public static void Apply(object target)
    {
        foreach (var field in InjectedFields.GetOrAdd(target.GetType(), FindInjectedFields))
        {
            if (Registry.TryGetValue(field.FieldType, out var service))
                field.SetValue(target, service);
            else
                Log.Warning($"Could not bind type: {field.FieldType.FullName}");
        }
    }

    protected override void Wake()
    {
        if (!Singleton<Core>.Claim(this))
            return;

        FAHelper.LogClient();
        foreach (var manager in GameObject.FindAllInChildren<Manager>())
            _globalObjects[manager.GetType()] = manager;
        Bind<GameOptions>(_options);
        var settings = GameSettings.Load();
        Bind<GameSettings>(settings);
        Bind<INetworkTimeProvider>(new NetworkTimeProvider(settings.timeServer, Time.Clock));
        _loadingScreen = GameObject.FindInChildren<LoadingScreenController>(includeInactive: true);
        if (_loadingScreen is not null)
            Bind<LoadingScreenController>(_loadingScreen);
    }

    private static FieldInfo[] FindInjectedFields(Type type) =>
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => field.IsDefined(typeof(InjectAttribute))),
    ];

    private void Bind<T>(object globalObject) =>
        _globalObjects.Add(typeof(T), globalObject is T ? globalObject : throw new InvalidOperationException("Bad bind."));

    private IEnumerator<Wait> CoSetupManagers()
    {
        foreach (var manager in GameObject.FindAllInChildren<Manager>().OrderBy(manager => manager.Priority).ToList())
        {
            if (manager.Setup() is not { } job)
                continue;

            if (_loadingScreen is { Visible: false })
                _loadingScreen.Show();
            _loadingScreen?.CurrentJob = job;
            yield return Wait.For(job.Run());
        }

        if (_loadingScreen is { Visible: true })
            yield return Wait.For(_loadingScreen.Hide());
        GlobalEventManager.Instance.OnAllManagersLoaded?.Invoke();
    }
}
