using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text.Json.Nodes;
using static Quillan.Tests.Items.Store.StoreRows;

namespace Quillan.Tests.Data.Archive;

/// <summary>
/// A store's document asked for many times in a frame is written once, at the frame's end, with what the store then holds;
/// whatever else the frame does with the save files keeps its order, and a store emptied or reloaded in the same frame
/// never writes its emptied state over what was asked for.
/// </summary>
public sealed class FrameEndSaveTests : HostedTest
{
    readonly List<string> heard = [];
    int level;
    int built;

    public FrameEndSaveTests()
        : base(SavingInBackground())
    {
        Directory.CreateDirectory(DataFolder);
        LocalArchive.Writing = heard.Add;
    }

    static string Profile => GlobalData.PlayerManagerFile;

    void Document(SaveJsonWriter json)
    {
        built++;
        json.StartObject();
        json.Number("Level", level);
        json.EndObject();
    }

    void Ask()
    {
        level++;
        LocalArchive.WriteAtFrameEnd(Profile, Document);
    }

    string? OnDisk(string file)
    {
        Host.Saves.Flush();
        return File.Exists(LocalArchive.PathOf(file)) ? LocalArchive.Read(file) : null;
    }

    [Fact]
    public void ADocumentAskedForManyTimesInAFrameIsWrittenOnceAtItsEndWithTheLatestState()
    {
        for (var kill = 0; kill < 5; kill++)
            Ask();
        level = 40;
        Assert.Equal(0, built);

        Host.Step();

        Assert.Equal(1, built);
        Assert.Equal([Profile], heard);
        Assert.Equal("{\"Level\":40}", OnDisk(Profile));
        Host.Step();
        Assert.Equal(1, built);
    }

    [Theory]
    [InlineData("ask delete", null)]
    [InlineData("delete ask", "{\"Level\":1}")]
    [InlineData("ask write", "at once")]
    [InlineData("write ask", "{\"Level\":1}")]
    [InlineData("ask read delete", null)]
    public void WhatElseTheFrameDoesWithTheFileKeepsItsOrder(string steps, string? expected)
    {
        LocalArchive.Write(Profile, "before");
        Host.Step();
        foreach (var step in steps.Split(' '))
        {
            switch (step)
            {
                case "ask":
                    Ask();
                    break;
                case "delete":
                    LocalArchive.DeleteFile(Profile);
                    break;
                case "write":
                    LocalArchive.Write(Profile, "at once");
                    break;
                case "read":
                    // A read already sees the document that waits.
                    Assert.Equal("{\"Level\":1}", LocalArchive.Read(Profile));
                    break;
            }
        }
        Host.Step();

        Assert.Equal(expected, OnDisk(Profile));
    }

    [Fact]
    public void AStoreReloadedInTheFrameOfASaveKeepsWhatTheSaveHeld()
    {
        Install();
        var store = ItemManager.Instance;
        store.AddItem(store.CreateItem(Potion)!, 7, false, eChannelType.KillMonster);
        store.WriteData(true);

        // Giving up the run reloads the permanent copy; the run's copy keeps the stack until it is deleted.
        store.ReloadDataWhenNeed(false);
        Host.Step();

        var kept = JsonNode.Parse(OnDisk(GlobalData.PlayerTemporaryItemFile)!)!["Item"]!.AsArray();
        Assert.Contains(kept, stack => (int)stack!["ConfigID"]! == Potion && (int)stack["Count"]! == 7);
        Assert.DoesNotContain(store.ItemList, stack => stack.configID == Potion);
    }
}
