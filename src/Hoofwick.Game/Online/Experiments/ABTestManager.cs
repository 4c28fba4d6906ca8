/*
 * Draws the player's test group once per session and hands out that group's remote values. If the
 * remote settings name a session when Setup runs, one handler is subscribed both to the loading of
 * all data and to later settings updates. That handler compares the named session with the one
 * saved in the user model, and draws a new group only when they differ. Apply works on demand
 * instead: it reads the saved group and writes the matching remote values into the marked fields
 * of the object it is given.
 */
using System.Reflection;

namespace Hoofwick.Game.Online;

/// <summary>Places the player in a group whenever the remote settings announce a new test session.</summary>
public sealed class ABTestManager : Manager
{
    public const string abTestSessionKey = "abTestSession";
    public const string abTestSessionRelativeTestGroupSizeKey = "abTestRelativeTestGroupSize";
    public const string abTestNumberOfGroupsKey = "abTestNumberOfGroups";

    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Inject] private readonly UserManager _userManager = null!;

    public override int Priority => 4;

    /// <summary>The group that chooses the variant of the registration links. Everybody gets the regular one.</summary>
    public int AbGroup => 0;

    /// <summary>
    /// Null until the user model exists, which makes Apply fall back to group 0 and
    /// GetRemoteAbValues do nothing.
    /// </summary>
    private ABTestModel? Model => _userManager.HasUserModel ? _userManager.UserModel.basicUserData.abTestModel : null;

    public override IAsyncLoadingJob? Setup()
    {
        this.Inject();
        if (RemoteSettingsManager.Settings.HasKey(abTestSessionKey))
        {
            GlobalEventManager.Instance.OnAllDataLoaded += GetRemoteAbValues;
            RemoteSettingsManager.Settings.OnUpdated += GetRemoteAbValues;
        }

        return null;
    }

    /// <summary>Overwrites an object's marked fields with the remote values "abGroup1.fieldName" of the player's group.</summary>
    public void Apply(object obj)
    {
        // Climbs the base types one by one, because reflection on a derived type does not return
        // the private fields its bases declare.
        for (var type = obj.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields).Where(field => field.IsDefined(typeof(ABTestAttribute))))
            {
                // In group 2 a marked field useWebview is read from "abGroup2.useWebview". A null
                // result leaves the field at the value it already has.
                if (ReadRemote($"abGroup{Model?.abTestGroup ?? 0}.{field.Name}", field.FieldType) is { } value)
                    field.SetValue(obj, value);
            }
        }
    }

    protected override void OnDestroy()
    {
        GlobalEventManager.Instance.OnAllDataLoaded -= GetRemoteAbValues;
        RemoteSettingsManager.Settings.OnUpdated -= GetRemoteAbValues;
    }

    /// <summary>
    /// The type must match exactly and the key must exist. Otherwise the case falls through to
    /// null, which Apply takes as nothing to set.
    /// </summary>
    private static object? ReadRemote(string key, Type type) => type switch
    {
        _ when type == typeof(bool) && RemoteSettingsManager.TryGetBool(out var flag, key) => flag,
        _ when type == typeof(int) && RemoteSettingsManager.TryGetInt(out var whole, key) => whole,
        _ when type == typeof(float) && RemoteSettingsManager.TryGetFloat(out var fraction, key) => fraction,
        _ when type == typeof(string) && RemoteSettingsManager.TryGetString(out var text, key) => text,
        _ => null,
    };

    private void GetRemoteAbValues()
    {
        var session = RemoteSettingsManager.GetString(abTestSessionKey);
        // Without a model nothing is recorded, so a later event can still place the player. An
        // unchanged session keeps the group drawn before.
        if (Model is not { } model || model.abTestSession == session)
            return;

        model.abTestSession = session;
        Log.Info($"[ABTestManager] Assigned player to new AB test session: {session}");
        var share = RemoteSettingsManager.GetFloat(abTestSessionRelativeTestGroupSizeKey);
        model.numberOfGroups = RemoteSettingsManager.GetInt(abTestNumberOfGroupsKey);
        // With a share of 0.2, a draw of 0.35 gives control group 0, while a draw of 0.1 goes on
        // to pick one of the numbered test groups.
        model.abTestGroup = Chance.Value > share ? 0 : Chance.Range(1, model.numberOfGroups + 1);
        Log.Info($"[ABTestManager] Assigned player to group: {model.abTestGroup}");
        FAHelper.LogAbGroupSelection(model.abTestGroup, session);
    }
}
