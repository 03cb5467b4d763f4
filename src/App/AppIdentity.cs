namespace OfficeDays;

/// <summary>The game's name as the desktop sees it: the window caption and the folder its saves live in.</summary>
public static class AppIdentity
{
    public const string Title = "Office Days";
    /// <summary>Under $XDG_DATA_HOME (or ~/.local/share); renaming it would lose every player's saves.</summary>
    public const string DataFolderName = "office-days";
}
