using System;
using Engine;

namespace Minigames.Desk.Backup;

/// <summary>
/// What the backup desktop can show: one entry per file type, index 0 the good files and index 1 the viruses,
/// each with its names, extensions and icons to draw from.
/// </summary>
public sealed class BackupRepo
{
    public const int GoodType = 0;
    public const int VirusType = 1;

    /// <summary>One kind of file on the desktop.</summary>
    public sealed class FileType
    {
        public string name = "";
        public string[] fileNames = Array.Empty<string>();
        public string[] extension = Array.Empty<string>();
        public Texture[] icon = Array.Empty<Texture>();
    }

    public FileType[] fileTypes = Array.Empty<FileType>();

    /// <summary>The office's own documents and the viruses hiding among them.</summary>
    public static BackupRepo CreateDefault() => new()
    {
        fileTypes = new[]
        {
            new FileType
            {
                name = "Files",
                fileNames = new[] { "Report", "Budget", "Invoice", "Minutes", "Payroll", "Roadmap", "Contract", "Slides" },
                extension = new[] { "doc", "xls", "pdf", "ppt", "txt", "csv" },
                icon = new[] { BackupIcons.Document(new Color(0.42f, 0.6f, 0.92f)), BackupIcons.Document(new Color(0.45f, 0.78f, 0.55f)),
                    BackupIcons.Document(new Color(0.98f, 0.72f, 0.38f)) },
            },
            new FileType
            {
                name = "Viruses",
                fileNames = new[] { "FreeMoney", "Trojan", "Worm", "ClickMe", "Prize", "Malware", "Hack", "Crypto" },
                extension = new[] { "exe", "bat", "scr", "vbs", "dll", "com" },
                icon = new[] { BackupIcons.Bug(new Color(0.9f, 0.35f, 0.38f)), BackupIcons.Bug(new Color(0.62f, 0.42f, 0.82f)) },
            },
        },
    };
}
