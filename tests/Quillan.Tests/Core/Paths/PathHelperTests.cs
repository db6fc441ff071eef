/*
 * Checks PathHelper, partly on plain strings and partly on real files under DataFolder. The string
 * tests fix the slash form and the way a path splits into name, bare name and parent. The disk
 * tests build their own folders first, then compare both the returned value and what is left on
 * disk, and where a call is turned down they also look for the logged complaint.
 */
using System.IO;

namespace Quillan.Tests.Core.Paths;

public class PathHelperTests : HostedTest
{
    /// <summary>
    /// A trailing slash means an empty name, so "a/b/c/" has the parent "a/b". Only the last
    /// extension is cut, so "a.b.txt" becomes "a.b". A path directly under the root, like "/a", has
    /// an empty parent.
    /// </summary>
    [Theory]
    [InlineData("a\\b\\c", "a/b/c", "c", "c", "a/b")]
    [InlineData("dir/name.txt", "dir/name.txt", "name.txt", "name", "dir")]
    [InlineData("dir/a.b.txt", "dir/a.b.txt", "a.b.txt", "a.b", "dir")]
    [InlineData("a/b/c/", "a/b/c/", "", "", "a/b")]
    [InlineData("a", "a", "a", "a", "")]
    [InlineData("/a", "/a", "a", "a", "")]
    public void PathsAreTakenApartInNormalForm(string path, string normal, string name, string bare, string parent)
    {
        Assert.Equal(normal, PathHelper.NormalizePath(path));
        Assert.Equal(name, PathHelper.GetFileName(path));
        Assert.Equal(bare, PathHelper.GetFileNameWithoutExt(path));
        Assert.Equal(parent, PathHelper.GetParentDirectory(path));
    }

    [Fact]
    public void TheTopLevelPathIsTheOneEveryPathStartsWith()
    {
        // The answer is itself a member of the list: "a/b" begins all three paths, while neither
        // "a" nor "b" begins the other, which gives an empty string.
        Assert.Equal("a/b", PathHelper.GetTopLevelPath(["a/b", "a/b/c", "a/b/d"]));
        Assert.Equal("", PathHelper.GetTopLevelPath(["a", "b"]));
    }

    [Fact]
    public void APersistentFolderEndsInASlash() =>
        Assert.Equal(PathHelper.NormalizePath(Path.Combine(DataFolder, "x/")), PathHelper.GetPathFromPersistentPath("x"));

    [Fact]
    public void ARelativePathToAMissingFolderIsTheFileItselfAndLogged()
    {
        Debuger.EnableLog = true;
        Assert.Equal("f.txt", PathHelper.GetRelativePath(Path.Combine(DataFolder, "none"), "f.txt"));
        Assert.Contains(Complaints(), c => c.StartsWith("无法找到指定路径."));
        // Creating "sub" also creates DataFolder above it. The file f.txt is never written, so the
        // relative path depends on the folder existing and not on the file.
        Directory.CreateDirectory(Path.Combine(DataFolder, "sub"));
        Assert.Equal("sub/f.txt", PathHelper.GetRelativePath(DataFolder, Path.Combine(DataFolder, "sub", "f.txt")));
    }

    /// <summary>
    /// Both conditions must hold for the new text to land; with either one missing the old text
    /// stays, Copy returns false and the complaint names the target.
    /// </summary>
    [Theory]
    [InlineData(true, true, "new")]
    [InlineData(false, true, "old")]
    [InlineData(true, false, "old")]
    public void ACopyReplacesTheTargetOnlyWhenAskedToAndTheSourceExists(bool overwrite, bool sourceExists, string kept)
    {
        Debuger.EnableLog = true;
        Directory.CreateDirectory(DataFolder);
        var source = Path.Combine(DataFolder, "source.txt");
        var target = Path.Combine(DataFolder, "target.txt");
        if (sourceExists)
            File.WriteAllText(source, "new");
        File.WriteAllText(target, "old");

        Assert.Equal(kept == "new", PathHelper.Copy(source, target, overwrite));
        Assert.Equal(kept, File.ReadAllText(target));
        if (kept == "old")
            Assert.Contains(Complaints(), c => c.Contains("target.txt"));
    }

    /// <summary>
    /// The folder does hold a matching file one level down, so the empty lists come from the
    /// methods themselves and not from an empty disk. Move, CopyDirectory and Delete are called for
    /// real, and the file must still be in its place afterwards.
    /// </summary>
    [Fact]
    public void ListingAndMovingNeitherFindNorChangeAnything()
    {
        var folder = Path.Combine(DataFolder, "walk");
        Directory.CreateDirectory(Path.Combine(folder, "inner"));
        var file = Path.Combine(folder, "inner", "kept.txt");
        File.WriteAllText(file, "kept");

        Assert.Empty(PathHelper.GetDirectories(folder, ["*.txt"], false, false, 5));
        Assert.Empty(PathHelper.GetDirectories(file, ["*.txt"], false, false, 5));
        Assert.Empty(PathHelper.GetFiles(folder, ["*.txt"], false));
        Assert.Empty(PathHelper.GetFilesRelative(folder, ["*.txt"], false));
        PathHelper.Move(file, Path.Combine(folder, "moved.txt"));
        PathHelper.CopyDirectory(folder, Path.Combine(DataFolder, "copy"));
        PathHelper.Delete(folder, true);

        Assert.Equal("kept", File.ReadAllText(file));
        Assert.False(File.Exists(Path.Combine(folder, "moved.txt")));
        Assert.False(Directory.Exists(Path.Combine(DataFolder, "copy")));
        // The first argument leaves no trace in the result; only the second is returned, with its
        // backslash turned into a slash.
        Assert.Equal("c/d.txt", PathHelper.GetRelativeFromPathes("ignored", "c\\d.txt"));
    }
}
