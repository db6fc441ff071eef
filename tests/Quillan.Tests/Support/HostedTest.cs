using System;
using System.IO;
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests;

/// <summary>
/// A test that runs inside its own host on a fresh data folder. Disposing the host throws any fault that was logged,
/// so an unexpected exception fails the test.
/// </summary>
public abstract class HostedTest : IDisposable
{
    protected HostedTest() => Host = new Host(HostOptions.ForTests());

    /// <summary>A test on a host of its own making (one that saves in the background, say).</summary>
    protected HostedTest(HostOptions options) => Host = new Host(options);

    protected Host Host { get; private set; }

    /// <summary>A fresh folder whose saves are made in the background, as the game makes them.</summary>
    protected static HostOptions SavingInBackground() =>
        new()
        {
            DataFolder = HostOptions.ForTests().DataFolder,
            IsTest = true,
            SavesInBackground = true,
        };

    protected string DataFolder => Host.DataFolder;

    /// <summary>Errors and warnings logged so far.</summary>
    protected string[] Complaints() =>
        Host.Logged.Where(e => e.Level is LogLevel.Error or LogLevel.Warning).Select(e => e.Message).ToArray();

    /// <summary>Disposes the host and starts a new one on the same folder, as a restart of the game.</summary>
    protected void Restart()
    {
        var options = Host.Options;
        Host.Dispose();
        Host = new Host(options);
    }

    /// <summary>A restart after the device clock moved on to <paramref name="at"/>.</summary>
    protected void Restart(DateTimeOffset at)
    {
        var options = Host.Options.With(startTime: at);
        Host.Dispose();
        Host = new Host(options);
    }

    public void Dispose()
    {
        var folder = Host.DataFolder;
        try
        {
            Host.Dispose();
        }
        finally
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, true);
        }
        GC.SuppressFinalize(this);
    }
}
