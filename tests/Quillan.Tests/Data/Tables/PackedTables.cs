using System;
using System.IO;
using System.Text;
using Quillan.Engine;

namespace Quillan.Tests.Data.Tables;

/// <summary>The tables as the build packed them beside the test assembly: the files the game will load.</summary>
static class PackedTables
{
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string fileName) => Path.Combine(Folder, "Config", fileName + ".txt");

    public static FolderSource Source() => new(Folder);

    /// <summary>The packed file's text, unscrambled unless the file is stored plain.</summary>
    public static string Text(string fileName)
    {
        var bytes = File.ReadAllBytes(PathOf(fileName));
        if (!ConfigPool.NoEncryteCSV.Contains(fileName))
            Encrypter.EncodeCSVXor(bytes);
        return new UTF8Encoding(false).GetString(bytes);
    }

    /// <summary>The column names of the file's first header line.</summary>
    public static string[] Columns(string fileName) => Text(fileName).Split('\n')[0].Split(',');
}
