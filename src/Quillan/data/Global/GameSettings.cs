using System;
using System.IO;
using System.Reflection;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The boot switches and keys of the build. They come from <c>content/settings.json</c>, which is compiled into the game,
/// so that a key never appears in code and the content packer scrambles tables with the same key that the game reads them with.
/// </summary>
public sealed partial record GameSettings
{
    public const string ResourceName = "Quillan.settings.json";

    public const int DataKeyPrefixLength = 10;
    public const int ValidateKeyLength = 16;
    public const int InitVectorLength = 8;
    public const int CsvKeyLength = 11;
    public const int TableKeyLength = 43;
    public const int WireKeyLength = 22;

    static readonly Lazy<GameSettings> shipped = new(LoadShipped);
    static readonly HostLocal<GameSettings?> current = new(() => null);

    /// <summary>The settings compiled into this build.</summary>
    public static GameSettings Shipped => shipped.Value;

    /// <summary>
    /// The settings this run plays with: the shipped ones unless the boot object or a test chose others for this host.
    /// Outside a host (the content packer) they are the shipped ones.
    /// </summary>
    public static GameSettings Current
    {
        get => Host.CurrentOrNull is null ? Shipped : current.Value ?? Shipped;
        set => current.Value = value;
    }

    public required string Platform { get; init; }
    public required int ServerId { get; init; }
    public required int Channel { get; init; }
    public required bool ConnectRelease { get; init; }
    public required bool IsTruthBattle { get; init; }
    public required bool EnableStory { get; init; }
    public required bool EnableLog { get; init; }

    /// <summary>The fixed start of the per-installation save key; the creation time follows it.</summary>
    public required string DataKeyPrefix { get; init; }

    /// <summary>The key of the documents that are checked against the server.</summary>
    public required string ValidateKey { get; init; }

    /// <summary>The initialisation vector shared by every save file and file name.</summary>
    public required string InitVector { get; init; }

    /// <summary>The key of the typed table reader.</summary>
    public required string CsvKey { get; init; }

    /// <summary>The XOR key of the packed configuration tables.</summary>
    public required string TableKey { get; init; }

    /// <summary>The XOR key of the game-server request and reply bodies.</summary>
    public required string WireKey { get; init; }

    /// <summary>The Meizu store's application id and secret, which sign its orders; empty when the build has none.</summary>
    public string MeizuAppId { get; init; } = "";

    public string MeizuAppSecret { get; init; } = "";

    public static GameSettings Load(string path) => Parse(File.ReadAllText(path));

    static GameSettings LoadShipped()
    {
        using var stream =
            Assembly.GetExecutingAssembly().GetManifestResourceStream(ResourceName)
            ?? throw new InvalidOperationException($"the game was built without its settings resource {ResourceName}");
        using var reader = new StreamReader(stream);
        return Parse(reader.ReadToEnd());
    }
}
