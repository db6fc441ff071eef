/*
 * Creates purchase orders, looks them up and marks them acknowledged. An order starts with no
 * acknowledged_at, which OrderRow reports as Open, and Acknowledge fills that column once. Create
 * and Acknowledge run in the caller's write transaction, while Find reads without one.
 */
using System.Globalization;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Quillan.Server.Data;

/// <summary>
/// Purchase orders. An order is confirmed to the game as often as it asks until the game acknowledges that it has
/// credited it; an acknowledged order is never confirmed again, so a purchase is credited once.
/// </summary>
public static class Orders
{
    /// <summary>
    /// Inserts under a freshly drawn id and repeats until one is free; the returned row has a null
    /// AcknowledgedAt, so it is open.
    /// </summary>
    public static OrderRow Create(SqliteConnection connection, SqliteTransaction transaction, NewOrder order, string now)
    {
        ArgumentNullException.ThrowIfNull(order);
        while (true)
        {
            // The upper bound is exclusive, so the number runs from 100000 to 999999 and the
            // suffix is always six digits.
            var id = "Q" + now + RandomNumberGenerator.GetInt32(100_000, 1_000_000).ToString(CultureInfo.InvariantCulture);
            var made = ServerDatabase.Execute(
                connection,
                transaction,
                """
                INSERT OR IGNORE INTO orders (order_id, account, product_id, activity_id, recharge_index, server_id, created)
                VALUES ($id, $account, $product, $activity, $index, $server, $now)
                """,
                ("$id", id),
                ("$account", order.Account),
                ("$product", order.ProductId),
                ("$activity", order.ActivityId),
                ("$index", order.RechargeIndex),
                ("$server", order.ServerId),
                ("$now", now)
            );
            // An id that is already taken makes INSERT OR IGNORE add no row and report 0, and the
            // loop then draws another number.
            if (made == 1)
                return new OrderRow(id, order.Account, order.ProductId, order.ActivityId, order.RechargeIndex, order.ServerId, null);
        }
    }

    /// <summary>
    /// A null or empty id returns null without a query, as does an id that no order has.
    /// </summary>
    public static OrderRow? Find(SqliteConnection connection, string orderId) =>
        string.IsNullOrEmpty(orderId)
            ? null
            : ServerDatabase
                .Query(
                    connection,
                    null,
                    "SELECT order_id, account, product_id, activity_id, recharge_index, server_id, acknowledged_at FROM orders WHERE order_id = $id",
                    row => new OrderRow(
                        row.GetString(0),
                        row.GetString(1),
                        row.GetInt32(2),
                        row.GetInt32(3),
                        row.GetInt32(4),
                        row.GetInt32(5),
                        row.IsDBNull(6) ? null : row.GetString(6)
                    ),
                    ("$id", orderId)
                )
                .FirstOrDefault();

    /// <summary>Marks the order credited; true when it exists (also when it was acknowledged before).</summary>
    public static bool Acknowledge(SqliteConnection connection, SqliteTransaction transaction, string orderId, string now)
    {
        // The IS NULL test keeps the time of the first acknowledgement when the same order is
        // acknowledged again.
        ServerDatabase.Execute(
            connection,
            transaction,
            "UPDATE orders SET acknowledged_at = $now WHERE order_id = $id AND acknowledged_at IS NULL",
            ("$now", now),
            ("$id", orderId)
        );
        // Existence is asked separately because the update changes 0 rows both for an unknown
        // order and for one acknowledged earlier.
        return ServerDatabase.Scalar(connection, transaction, "SELECT 1 FROM orders WHERE order_id = $id", ("$id", orderId)) is not null;
    }
}

public sealed record NewOrder(string Account, int ProductId, int ActivityId, int RechargeIndex, int ServerId);

public sealed record OrderRow(
    string OrderId,
    string Account,
    int ProductId,
    int ActivityId,
    int RechargeIndex,
    int ServerId,
    string? AcknowledgedAt
)
{
    public bool Open => AcknowledgedAt is null;
}
