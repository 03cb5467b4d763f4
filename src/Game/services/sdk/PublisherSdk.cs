/*
 * Ties one set of SDK services to one engine runtime. Current compares the stored owner with the
 * running runtime and builds a fresh set when they differ, so open analytics records, bank
 * balances and pop-up lists do not carry over. Callers should therefore read Current anew rather
 * than keep a service across runtimes.
 */
using Engine;

namespace Services.Sdk;

/// <summary>The state of the publisher SDK stand-in for one engine runtime.</summary>
internal sealed class PublisherSdk
{
    private static PublisherSdk _current;

    private readonly Runtime _owner;

    public CoreAccess Core { get; }
    public AdsAccess Ads { get; }
    public AnalyticsAccess Analytics { get; }
    public RatingAccess Rating { get; } = new();
    public GDPRAccess GDPR { get; } = new();
    public LocalisationAccess Localisation { get; } = new();
    public ServerAccess Server { get; } = new();
    public GameCoreAccess GameCore { get; } = new();

    private PublisherSdk(Runtime owner)
    {
        _owner = owner;
        Core = new CoreAccess();
        Ads = new AdsAccess();
        // Server already exists here, because property initialisers run before the constructor
        // body.
        Analytics = new AnalyticsAccess(Server);
    }

    public static PublisherSdk Current
    {
        get
        {
            var runtime = Runtime.CurrentOrNull;
            // Without a runtime the owner is null and null matches null, so the same set is reused
            // until a runtime starts.
            if (_current == null || !ReferenceEquals(_current._owner, runtime)) _current = new PublisherSdk(runtime);
            return _current;
        }
    }

    /// <summary>Whether a runtime is there to show the SDK's screens on.</summary>
    public static bool HasScreens => Runtime.CurrentOrNull != null;

    internal static void ResetForTests() => _current = null;
}
