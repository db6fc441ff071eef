/*
 * Turns a TowerData record, the boss schedule and the account into one JsonObject under the
 * TowerKeys that TowerDocumentReader reads back. Build assigns the keys one after another, and
 * that sequence is the order of the document. Empty slots are dropped and the reader refills from
 * the front, so a value returns to its own slot only while the filled slots have no gap before it.
 * Some empty values leave their key out, and the reader then uses its default.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Text.Json.Nodes;

namespace Quillan;

/// <summary>Builds the tower document: keys in their stored order, fixed lists as their filled slots only.</summary>
static class TowerDocument
{
    public static JsonObject Build(TowerData data, DreamBossData? boss, string? account, Func<string> phoneIden)
    {
        var document = new JsonObject();
        if (account is { Length: > 0 })
            document[TowerKeys.UserAccount] = account;
        // The callback runs only when the record has no value of its own; its result goes into the
        // document and not back into the record.
        document[TowerKeys.PhoneIden] = data.PhoneIden.Length > 0 ? data.PhoneIden : phoneIden();
        document[TowerKeys.ServerID] = data.ServerID;
        document[TowerKeys.PassBossDateTime] = Texts(data.PassBossDateTime);
        document[TowerKeys.BossChallengeTime] = Texts(data.BossChallengeTime);
        document[TowerKeys.PassDateTime] = Texts(data.PassDateTime);
        document[TowerKeys.GetRewardTime] = Texts(data.GetRewardTime);
        document[TowerKeys.HighFloorTime] = Texts(data.HighFloorTime);
        document[TowerKeys.SweepItems] = new JsonArray(
            data.SweepItems.Select(p => (JsonNode)new JsonObject { [TowerKeys.ItemId] = p.Key, [TowerKeys.ItemNum] = p.Value }).ToArray()
        );
        document[TowerKeys.SweepMapID] = Numbers(data.SweepMapID);
        document[TowerKeys.SweepSingleMapID] = Numbers(data.SweepSingleMapID);
        AddText(document, TowerKeys.LastResetTime, data.lastResetTime);
        AddText(document, TowerKeys.BossGetRewardFloor, data.BossGetRewardFloor);
        document[TowerKeys.IsSweepRewardGot] = data.IsSweepRewardGot;
        AddText(document, TowerKeys.FirstPassYoumingDateTime, data.FirstPassYoumingDateTime);
        document[TowerKeys.BossBeginTime] = Texts(data.BossBeginTime);
        // Hundredths as whole numbers, so that a cut kill time reads back exactly.
        document[TowerKeys.BossKillSecond] = Numbers(data.BossKillSecond.Where(s => s != 0).Select(s => (int)(s * 100)));
        // Numbers keeps zeros, so the empty slots have to be filtered out first.
        document[TowerKeys.WorldBossMapId] = Numbers(data.WorldBossMapId.Where(n => n != 0));
        // Damage is held as long, which the int-based Numbers helper cannot take.
        document[TowerKeys.TotalHurtBoss] = new JsonArray(data.TotalHurtBoss.Where(n => n != 0).Select(n => (JsonNode)n).ToArray());
        if (data.HonorNum > 0)
            document[TowerKeys.HonorNum] = data.HonorNum;
        // The schedule goes in whole or not at all; without the key, the reader's Boss returns
        // empty texts.
        if (boss is { IsComplete: true })
        {
            document[TowerKeys.WorldBossData] = new JsonObject
            {
                [TowerKeys.BossData1] = boss.BossData1,
                [TowerKeys.BossData2] = boss.BossData2,
                [TowerKeys.BossData3] = boss.BossData3,
                [TowerKeys.OpenHour] = boss.OpenHour,
            };
        }
        document[TowerKeys.PassYoumingDateTime] = Texts(data.PassYoumingDateTime);
        document[TowerKeys.PassYoumingMapId] = Numbers(data.PassYoumingMapId);
        // Built from the config rows, not the dictionary: each row gets an entry, a missing flag
        // is written as 0, and a flag whose id has no row is left out.
        document[TowerKeys.YouMingRewardReceive] = new JsonArray(
            TowerMaps
                .UnderworldRows()
                .Select(row =>
                    (JsonNode)
                        new JsonObject
                        {
                            [TowerKeys.RewardId] = row.id,
                            [TowerKeys.Receive] = data.YouMingRewardReceive.GetValueOrDefault(row.id) ? 1 : 0,
                        }
                )
                .ToArray()
        );
        document[TowerKeys.YoumingHighFloorId] = Numbers(data.YoumingHighFloorId);
        return document;
    }

    /// <summary>
    /// An omitted key makes the reader's Text return null, so the reader's fallback applies.
    /// </summary>
    static void AddText(JsonObject document, string key, string text)
    {
        if (text.Length > 0)
            document[key] = text;
    }

    /// <summary>
    /// Also drops empty texts from the growing list of underworld times, not just from fixed slots.
    /// </summary>
    static JsonArray Texts(IEnumerable<string> texts) => new(texts.Where(t => t.Length > 0).Select(t => (JsonNode)t).ToArray());

    static JsonArray Numbers(IEnumerable<int> numbers) => new(numbers.Select(n => (JsonNode)n).ToArray());
}
