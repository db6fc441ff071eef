namespace Quillan.Engine.Tests.Templates;

/// <summary>A test host whose content is a few files held in memory.</summary>
sealed class TemplateFixture : IDisposable
{
    public TemplateFixture(params (string File, string Text)[] files)
    {
        Host = TestHost.Create();
        Files = new MemorySource();
        foreach (var (file, text) in files)
            Files[file] = text;
        Assets.Mount(Files);
    }

    public Host Host { get; }
    public MemorySource Files { get; }

    /// <summary>Adds the packed template "PATH.xml".</summary>
    public TemplateFixture Screen(string path, string xml)
    {
        Files[$"{path}.xml"] = xml;
        return this;
    }

    public Node Template(string path) =>
        Assets.Load<Node>(path)
        ?? throw new InvalidOperationException($"no template {path}: {string.Join("; ", Host.Logged.Select(e => e.Message))}");

    /// <summary>A live copy of the template under a new root.</summary>
    public Node Live(string path) => Template(path).Clone();

    /// <summary>The error logged while loading a template that fails.</summary>
    public string ErrorOf(string path)
    {
        Assert.Null(Assets.Load<Node>(path));
        return Assert.Single(Host.Logged, e => e.Level == LogLevel.Error).Message;
    }

    public void Dispose() => Host.Dispose();
}
