using System;
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

public static partial class LocalArchive
{
    static readonly HostLocal<WaitingDocuments> waiting = new(() => new WaitingDocuments());

    /// <summary>
    /// Writes a document straight to UTF-8 into its file. While saves are made in the background, a fight saves its stores
    /// several times in one frame, so the document only waits: it is written once, at the frame's end, with what the store
    /// then holds. Anything else done with the save files in the meantime (a read, a delete, a file kept aside) writes the
    /// waiting documents first, and a store about to replace what it holds writes them through <see cref="WriteWaiting"/>,
    /// so that no document is written from a store emptied or reloaded since it was asked for.
    /// </summary>
    public static void WriteAtFrameEnd(string fileName, Action<SaveJsonWriter> document)
    {
        if (Host.Current.Saves is not { InBackground: true } saves)
        {
            WriteDocument(fileName, document);
            return;
        }
        waiting.Value.Add(fileName, document, saves);
    }

    /// <summary>Writes every document still waiting for the frame's end, in the order they were first asked for.</summary>
    public static void WriteWaiting() => waiting.Value.WriteAll();

    static void WriteDocument(string fileName, Action<SaveJsonWriter> document)
    {
        var json = waiting.Value.Json;
        json.Reset();
        document(json);
        // A document with nothing to write (its store was emptied) leaves its file as it is.
        if (json.Written.Length > 0)
            WriteUtf8(fileName, json.Written);
    }

    // A save of the whole file made now replaces what waited for it.
    static void Superseded(string fileName) => waiting.Value.Remove(fileName);

    sealed class WaitingDocuments
    {
        readonly List<(string File, Action<SaveJsonWriter> Document)> documents = [];
        readonly List<(string File, Action<SaveJsonWriter> Document)> writing = [];
        SaveWriter? heard;

        public SaveJsonWriter Json { get; } = new();

        public void Add(string fileName, Action<SaveJsonWriter> document, SaveWriter saves)
        {
            if (heard != saves)
            {
                saves.FrameEnding += WriteAll;
                heard = saves;
            }
            var index = IndexOf(fileName);
            if (index < 0)
                documents.Add((fileName, document));
            else
                documents[index] = (fileName, document);
        }

        public void Remove(string fileName)
        {
            if (IndexOf(fileName) is var index and >= 0)
                documents.RemoveAt(index);
        }

        public void WriteAll()
        {
            if (documents.Count == 0)
                return;
            // Taken off the list first: a document's own write must not find itself still waiting.
            writing.AddRange(documents);
            documents.Clear();
            try
            {
                foreach (var (file, document) in writing)
                    WriteDocument(file, document);
            }
            finally
            {
                writing.Clear();
            }
        }

        int IndexOf(string fileName)
        {
            for (var i = 0; i < documents.Count; i++)
            {
                if (documents[i].File == fileName)
                    return i;
            }
            return -1;
        }
    }
}
