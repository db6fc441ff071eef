namespace Quillan.Server;

/// <summary>How one server runs: where it keeps its database, where it listens and how much it accepts.</summary>
public sealed record ServerOptions
{
    /// <summary>The port the desktop program and the README use; 0 asks the system for a free one.</summary>
    public const int DefaultPort = 8080;

    /// <summary>The SQLite database file; made and seeded when missing.</summary>
    public required string DatabasePath { get; init; }

    public int Port { get; init; } = DefaultPort;

    /// <summary>Listen on every interface instead of the loopback address only.</summary>
    public bool ListenOnAllInterfaces { get; init; }

    /// <summary>The 22-character key the game scrambles its bodies with.</summary>
    public string WireKey { get; init; } = Wire.WireCipher.DefaultKey;

    /// <summary>The largest request body taken, in bytes; a cloud save is by far the largest.</summary>
    public long MaxRequestBytes { get; init; } = 4 * 1024 * 1024;

    /// <summary>The largest text a packed cloud save may unpack to.</summary>
    public int MaxUnpackedBytes { get; init; } = 16 * 1024 * 1024;

    /// <summary>The data file a new database is seeded from; null takes the one shipped beside the server.</summary>
    public string? SeedPath { get; init; }

    /// <summary>PBKDF2 rounds for a password; tests and the bench may lower it, never below the floor.</summary>
    public int PasswordIterations { get; init; } = Security.PasswordHasher.DefaultIterations;

    /// <summary>Told the command id and the result code of every reply, for counting; never a value of the request.</summary>
    public Action<uint?, int>? Answered { get; init; }

    /// <summary>The clock schedules follow; the local clock unless a test sets another.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;
}
