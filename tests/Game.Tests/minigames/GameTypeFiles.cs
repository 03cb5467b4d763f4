using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Game.Tests.Minigames;

/// <summary>
/// Where each type of the Game assembly is written, read from the assembly's debug symbols: a namespace says little
/// here (some minigames share one, some use none), the folder a type is written in says which minigame owns it.
/// </summary>
internal sealed class GameTypeFiles
{
    // Types without a method body (enums, plain interfaces) name their files in this custom debug record.
    private static readonly Guid TypeDefinitionDocuments = new("932E74BC-DBA9-4478-8D46-0F32A7BAB3D3");

    private readonly Dictionary<Type, SortedSet<string>> _files = new();

    public Assembly Assembly { get; }
    public string Root { get; }

    public GameTypeFiles(Assembly assembly)
    {
        Assembly = assembly;
        Root = FindRoot();
        using var pe = new PEReader(File.OpenRead(assembly.Location));
        var metadata = pe.GetMetadataReader();
        using var pdbProvider = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(Path.ChangeExtension(assembly.Location, ".pdb")));
        var pdb = pdbProvider.GetMetadataReader();
        var module = assembly.ManifestModule;

        foreach (var handle in pdb.MethodDebugInformation)
        {
            var info = pdb.GetMethodDebugInformation(handle);
            var declaring = metadata.GetMethodDefinition(handle.ToDefinitionHandle()).GetDeclaringType();
            var documents = new HashSet<DocumentHandle>();
            if (!info.Document.IsNil) documents.Add(info.Document);
            if (!info.SequencePointsBlob.IsNil)
                foreach (var point in info.GetSequencePoints()) documents.Add(point.Document);
            foreach (var document in documents) Add(module, declaring, pdb, document);
        }

        foreach (var handle in pdb.CustomDebugInformation)
        {
            var record = pdb.GetCustomDebugInformation(handle);
            if (record.Parent.Kind != HandleKind.TypeDefinition || pdb.GetGuid(record.Kind) != TypeDefinitionDocuments) continue;
            var blob = pdb.GetBlobReader(record.Value);
            while (blob.RemainingBytes > 0)
                Add(module, (TypeDefinitionHandle)record.Parent, pdb, MetadataTokens.DocumentHandle(blob.ReadCompressedInteger()));
        }
    }

    /// <summary>The source files (relative to the repository, with forward slashes) of a type's outermost type.</summary>
    public IReadOnlyCollection<string> FilesOf(Type type) =>
        _files.TryGetValue(Outermost(type), out var files) ? files : (IReadOnlyCollection<string>)Array.Empty<string>();

    public static Type Outermost(Type type)
    {
        while (type.DeclaringType != null) type = type.DeclaringType;
        return type.IsGenericType ? type.GetGenericTypeDefinition() : type;
    }

    private void Add(Module module, TypeDefinitionHandle declaring, MetadataReader pdb, DocumentHandle document)
    {
        var type = Outermost(module.ResolveType(MetadataTokens.GetToken(declaring)));
        var path = pdb.GetString(pdb.GetDocument(document).Name).Replace('\\', '/');
        // Generated sources (obj/) belong to no folder of the game; a mapped build path still holds "src/Game/".
        int at = path.IndexOf("src/Game/", StringComparison.Ordinal);
        if (at < 0 || path.Contains("/obj/")) return;
        if (!_files.TryGetValue(type, out var files)) _files[type] = files = new SortedSet<string>(StringComparer.Ordinal);
        files.Add(path.Substring(at));
    }

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "OfficeDays.slnx"))) return dir.FullName;
        throw new InvalidOperationException("the repository root (OfficeDays.slnx) is not above " + AppContext.BaseDirectory);
    }

    public string ReadSource(string relative) => File.ReadAllText(Path.Combine(Root, relative));

    public IEnumerable<Type> Types => _files.Keys.OrderBy(t => t.FullName, StringComparer.Ordinal);
}
