using System.IO;
using System.Runtime.CompilerServices;

namespace Quillan.Tests.Data;

/// <summary>Files kept beside the tests, found from this source file so that no build step has to copy them.</summary>
static class Fixture
{
    public static string PathOf(string name) => Path.Combine(Folder(), name);

    static string Folder([CallerFilePath] string source = "") => Path.GetDirectoryName(source)!;
}
