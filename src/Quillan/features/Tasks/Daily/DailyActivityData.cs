using System;
using System.Collections.Generic;

namespace Quillan;

/// <summary>
/// One daily activity announced by the game server: numbered entries, each a dungeon with its free enters, a limit of
/// bought enters and a price, and the stamps of the enters made and bought in the current period.
/// </summary>
public sealed class DailyActivityData
{
    public int ActivityId { get; set; }

    /// <summary>Shown only.</summary>
    public DateTime beginTime { get; set; }

    /// <summary>Enters and purchases are refused from this moment of the server clock on.</summary>
    public DateTime endTime { get; set; }

    public string Title { get; set; } = "";

    /// <summary>By entry index: the currency icon kind and the price of one bought enter, joined by "_".</summary>
    public OrderedDictionary<int, string> dicCost { get; set; } = new();

    /// <summary>By entry index: the first map id, the free enters of a day and the bought enters allowed, joined by "_".</summary>
    public OrderedDictionary<int, string> dicFreeBuyTimes { get; set; } = new();

    /// <summary>By entry index: a time text per enter bought in the current period.</summary>
    public OrderedDictionary<int, List<string>> dicBuyTimes { get; set; } = new();

    /// <summary>By entry index: a time text per enter made in the current period.</summary>
    public OrderedDictionary<int, List<string>> dicEnterTimes { get; set; } = new();
}
