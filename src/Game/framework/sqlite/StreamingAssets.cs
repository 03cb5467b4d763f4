using Engine;

namespace Talsen;

/// <summary>
/// The read-only files shipped with the build. On the desktop that is the assets folder beside the
/// executable; the build tool and tests point it elsewhere.
/// </summary>
public static class StreamingAssets
{
    private static string _path;

    public static string Path
    {
        get => _path ?? Resources.AssetsRoot;
        set => _path = value;
    }
}
