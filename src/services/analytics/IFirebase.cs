namespace PortVarrow.Services;

public enum DependencyStatus { Available, Unavailable }

public enum ConsentType { AnalyticsStorage, AdStorage, AdUserData, AdPersonalization }

/// <summary>Firebase: analytics, crash reports, messaging and the remote configuration.</summary>
public interface IFirebase
{
    /// <summary>Null when the remote configuration cannot be had.</summary>
    IRemoteConfig? RemoteConfig { get; }

    SceneEvent<string> MessagingTokenReceived { get; }

    Pending<DependencyStatus> CheckAndFixDependencies();

    void SetConsent(ConsentType type, bool granted);

    void SetAnalyticsCollection(bool enabled);

    void SetCrashReportCollection(bool enabled);

    /// <summary>A value is a text, an integer or a floating-point number.</summary>
    void LogEvent(string name, params IEnumerable<(string Name, object Value)> parameters);
}

/// <summary>The steps answer with a failure text, or null.</summary>
public interface IRemoteConfig
{
    Pending<string?> SetDefaults(IReadOnlyDictionary<string, object> defaults);

    Pending<string?> Fetch(TimeSpan cacheExpiration);

    Pending<string?> Activate();

    /// <summary>The active value, else the default, else an empty text.</summary>
    string GetText(string key);
}
