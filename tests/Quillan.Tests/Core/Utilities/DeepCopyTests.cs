/*
 * Checks that Utilities.Copy follows fields, properties and nested objects.
 */
using System.Collections.Generic;

namespace Quillan.Tests.Core.Utilities;

public class DeepCopyTests
{
    sealed class Record
    {
        public string Name = "";
        public List<int> Counts { get; set; } = [];
        public Record? Next;
    }

    [Fact]
    public void ACopyHoldsTheSameValuesAndSharesNothing()
    {
        var original = new Record
        {
            Name = "a",
            Counts = [1, 2],
            Next = new Record { Name = "b" },
        };
        var copy = Quillan.Utilities.Copy(original)!;
        // A list or nested record shared with the copy would show these changes there. They come
        // after the copy for that reason.
        original.Counts.Add(3);
        original.Next.Name = "changed";

        Assert.Equal("a", copy.Name);
        Assert.Equal([1, 2], copy.Counts);
        Assert.Equal("b", copy.Next!.Name);
        Assert.Null(Quillan.Utilities.Copy<Record>(null));
    }
}
