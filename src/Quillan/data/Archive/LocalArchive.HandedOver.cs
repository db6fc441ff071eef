using System;
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

public static partial class LocalArchive
{
    static readonly HostLocal<HandedOverFiles> handedOver = new(() => new HandedOverFiles());

    /// <summary>
    /// What a save handed to the background writer goes with: the file's path, its cipher, keyed here, on the main thread,
    /// with this game's settings, and its failure notice. Kept per file and key, so that a file saved at every kill costs
    /// nothing to hand over again; a change of the settings' vector makes the cipher afresh.
    /// </summary>
    sealed class HandedOverFiles
    {
        readonly Dictionary<(string File, string Key), HandedOverFile> files = [];

        public HandedOverFile Of(string fileName, string key)
        {
            var initVector = GameSettings.Current.InitVector;
            if (files.TryGetValue((fileName, key), out var file) && file.InitVector == initVector)
                return file;
            file = Made(fileName, key, initVector);
            files[(fileName, key)] = file;
            return file;
        }

        // Apart, so that only a file handed over for the first time makes the closure over its name.
        static HandedOverFile Made(string fileName, string key, string initVector) =>
            new(PathOf(fileName), initVector, Encoding(key), e => WriteFailedNotice(fileName, e));

        static SaveEncoding Encoding(string key)
        {
            var initVector = DESEncryptor.SettingsInitVector();
            return (text, output) => DESEncryptor.TryEncryptToBase64(text, key, output, initVector);
        }
    }

    sealed record HandedOverFile(string Path, string InitVector, SaveEncoding Encoding, Action<Exception> Failed);
}
