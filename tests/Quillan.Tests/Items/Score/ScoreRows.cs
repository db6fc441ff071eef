/*
 * Turns short texts into equipment pieces and installs worth rows, so that a test case can state
 * its whole input in one line. Piece makes a config row, builds the piece from it and fills its
 * base, extra and enchant maps through Pairs. The piece is not admitted to the store and its row
 * is not put in the config pool; a test that needs it worn has to do that itself.
 */
using System.Collections.Generic;
using System.Globalization;

namespace Quillan.Tests.Items.Score;

/// <summary>Pieces and worths of the score tests' own, written as "Key=value,Key=value".</summary>
static class ScoreRows
{
    public const int SpeedClass = 3;

    public static void InstallWorths(params (string Name, int Num)[] worths)
    {
        // Numbering starts at 1 on each call, so a second call replaces the rows of the first from
        // the top and leaves the rest in place.
        var id = 1;
        foreach (var (name, num) in worths)
            ConfigPool.Instance.UpdateConfig(
                new WorthConfig
                {
                    id = id++,
                    Name = name,
                    Num = num,
                }
            );
    }

    /// <summary>A piece of a fresh row whose maps hold exactly the given entries.</summary>
    public static Equipment Piece(
        int type,
        string baseValues,
        string extras = "",
        string enchant = "",
        int atkSpeed = 0,
        int configID = 5001
    )
    {
        var row = new EquipmentConfig
        {
            id = configID,
            Type = type,
            Quality = 1,
            AtkSpeed = atkSpeed,
            SpeedName = SpeedClass,
        };
        var piece = new Equipment(row);
        // A key repeated among the base values keeps its last value, whereas repeated extras below
        // are appended and remain separate entries.
        foreach (var (key, value) in Pairs(baseValues))
            piece.baseAttribute[key] = value;
        foreach (var (key, value) in Pairs(extras))
            piece.AddProperty(key, value, piece.addAttribute.Count);
        foreach (var (key, value) in Pairs(enchant))
            piece.AddEnchantProperty(key, value);
        return piece;
    }

    public static IEnumerable<(string Key, int Value)> Pairs(string text)
    {
        // An empty text yields no pairs, which is how a map is left empty. Negative numbers parse,
        // but a part without an equals sign throws once the sequence is read.
        foreach (var pair in text.Split(',', System.StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = pair.Split('=');
            yield return (parts[0], int.Parse(parts[1], CultureInfo.InvariantCulture));
        }
    }
}
