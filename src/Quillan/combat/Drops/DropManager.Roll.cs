namespace Quillan;

public sealed partial class DropManager
{
    /// <summary>
    /// One rolled drop as a value: a kill's own roll passes it along without making a record; the members that hand a drop
    /// out make the <see cref="DropItemData"/> from it.
    /// </summary>
    internal readonly record struct Roll(int Type, int Id, int Count)
    {
        public static Roll Of(DropItemData data) => new(data.type, data.id, data.count);

        public DropItemData ToData() =>
            new()
            {
                type = Type,
                id = Id,
                count = Count,
            };
    }
}
