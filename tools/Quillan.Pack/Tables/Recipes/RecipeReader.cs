/*
 * Collects a recipe's statements through Add, then evaluates them for each number of the range in
 * Rows. Add parses a line against the names declared above it and files it as a list, the range, a
 * step (a "let") or a column's cell. Rows runs the steps and then the cells in a new scope per
 * number. Faults go to the shared error list instead of being thrown to the caller, so Rows is
 * meant to run after the last Add and only when no errors were recorded.
 */
namespace Quillan.Pack.Tables.Recipes;

/// <summary>Reads the statements of one recipe in order and then makes its rows.</summary>
sealed class RecipeReader(TableFile head, string file, PackErrors errors)
{
    readonly Dictionary<string, IReadOnlyList<RecipeValue>> lists = new(StringComparer.Ordinal);
    /// <summary>
    /// Holds the row number's name and the "let" names, but no column names, so an expression
    /// cannot read another column's cell.
    /// </summary>
    readonly HashSet<string> values = new(StringComparer.Ordinal);
    /// <summary>
    /// Kept in the order of the file, because a "let" may read those above it.
    /// </summary>
    readonly List<(RecipeLine Line, RecipeNode Node)> steps = [];
    readonly Dictionary<string, (RecipeLine Line, RecipeNode Node)> cells = new(StringComparer.Ordinal);
    readonly IReadOnlyList<string> columns = head.ColumnNames;
    (RecipeLine Line, int First, int Last)? range;

    public void Add(string text, int number)
    {
        if (RecipeLine.Read(text, number) is not { } line)
        {
            errors.Add(file, number, 1, RecipeLine.Usage);
            return;
        }
        try
        {
            Declare(line);
        }
        catch (RecipeFault fault)
        {
            // The fault ends only this statement, so one run can report faults on several lines. A
            // name whose declaration failed stays undeclared, and later uses of it are reported
            // too.
            errors.Add(file, number, fault.Column, fault.Message);
        }
    }

    void Declare(RecipeLine line)
    {
        if (line.Kind == RecipeLineKind.List)
        {
            Unused(line);
            // Parsed before the name is stored, so a list cannot refer to itself. Its items are
            // evaluated right here, once for all rows.
            var items = Parse(line.Expression, line.ExpressionOffset);
            lists[line.Name] = items.Select(item => Constant(item)).ToList();
            return;
        }
        if (line.Kind == RecipeLineKind.Rows)
        {
            DeclareRange(line);
            return;
        }
        // Lists are handled above this check and may stand before or after the range.
        if (range is null)
            throw new RecipeFault(line.NameColumn, "the 'rows NAME = FIRST..LAST' line comes before the values of a row");
        var node = Single(line);
        if (line.Kind == RecipeLineKind.Let)
        {
            Unused(line);
            values.Add(line.Name);
            steps.Add((line, node));
            return;
        }
        // Column names skip the Unused check, so a column may share its name with a value or a
        // list.
        if (!columns.Contains(line.Name))
            throw new RecipeFault(
                line.NameColumn,
                $"table {head.Table} has no column '{line.Name}' (columns: {string.Join(", ", columns)})"
            );
        if (cells.TryGetValue(line.Name, out var earlier))
            throw new RecipeFault(line.NameColumn, $"column {line.Name} is already given on line {earlier.Line.Line}");
        cells[line.Name] = (line, node);
    }

    void DeclareRange(RecipeLine line)
    {
        if (range is { } earlier)
            throw new RecipeFault(line.NameColumn, $"a recipe has one 'rows' line; the first is on line {earlier.Line.Line}");
        if (RecipeFile.SplitRange(line.Expression) is not { } ends)
            throw new RecipeFault(line.ExpressionOffset + 1, "a range is written FIRST..LAST, as in 1..200");
        // Each end gets its own offset to keep columns right: in "rows level = 1..200" the
        // expression starts at offset 13 and the last end 3 further on, so its "2" is column 17.
        var first = Whole(Parse(ends.First, line.ExpressionOffset), line.ExpressionOffset);
        var last = Whole(Parse(ends.Last, line.ExpressionOffset + ends.LastOffset), line.ExpressionOffset + ends.LastOffset);
        // The subtraction is done in long because two int ends can lie further apart than an int
        // can hold. The count is last - first + 1, so 1..100000 gives 99999 and just fits.
        if (last < first || (long)last - first >= RecipeFile.MostRows)
            throw new RecipeFault(line.ExpressionOffset + 1, $"the range {first}..{last} must hold 1 to {RecipeFile.MostRows} numbers");
        Unused(line);
        values.Add(line.Name);
        range = (line, first, last);
    }

    void Unused(RecipeLine line)
    {
        // Values, lists and functions share one set of names, compared with case.
        if (values.Contains(line.Name) || lists.ContainsKey(line.Name) || RecipeFunctions.Names.Contains(line.Name))
            throw new RecipeFault(line.NameColumn, $"the name '{line.Name}' is already used");
    }

    List<RecipeNode> Parse(string text, int offset) => RecipeParser.ParseAll(text, offset, values, lists);

    RecipeNode Single(RecipeLine line)
    {
        var nodes = Parse(line.Expression, line.ExpressionOffset);
        return nodes.Count == 1
            ? nodes[0]
            : throw new RecipeFault(line.ExpressionOffset + 1, "one expression is expected here; a list is declared with 'list'");
    }

    /// <summary>
    /// The scope has lists but no values, so an expression that depends on the row faults instead
    /// of giving a constant.
    /// </summary>
    RecipeValue Constant(RecipeNode node) => node(new RecipeScope(lists));

    int Whole(List<RecipeNode> nodes, int offset)
    {
        if (nodes.Count != 1)
            throw new RecipeFault(offset + 1, "an end of the range is one whole number");
        var value = Constant(nodes[0]);
        // The limit is checked before the cast below, which would not report a number too large
        // for an int.
        if (value.IsText || value.Number != Math.Floor(value.Number) || Math.Abs(value.Number) > int.MaxValue)
            throw new RecipeFault(offset + 1, $"an end of the range is a whole number, not {value.Cell()}");
        return (int)value.Number;
    }

    public IReadOnlyList<TableRow> Rows()
    {
        if (range is not { } rows)
        {
            errors.Add(file, 1, 1, "a recipe needs a 'rows NAME = FIRST..LAST' line");
            return [];
        }
        // A recipe must give every column of the header, even one meant to stay empty.
        var missing = columns.Where(column => !cells.ContainsKey(column)).ToList();
        if (missing.Count > 0)
        {
            errors.Add(file, rows.Line.Line, 1, $"no expression for the column(s) {string.Join(", ", missing)}");
            return [];
        }
        var made = new List<TableRow>();
        for (var number = rows.First; number <= rows.Last; number++)
        {
            // A failed row discards the rows already made; its fault is in the error list by then.
            if (Row(rows.Line, number) is not { } row)
                return [];
            made.Add(row);
        }
        return made;
    }

    /// <summary>One row, or null after reporting the first fault (the rows after it would repeat it).</summary>
    TableRow? Row(RecipeLine rangeLine, int number)
    {
        // A new scope for each row keeps values of the row before from leaking in.
        var scope = new RecipeScope(lists);
        scope.Set(rangeLine.Name, RecipeValue.Of(number));
        var where = $"for {rangeLine.Name} = {number}: ";
        // Follows the statement being evaluated, so the catch can pair a fault's column with the
        // line it belongs to.
        var current = rangeLine;
        try
        {
            foreach (var (line, node) in steps)
            {
                current = line;
                scope.Set(line.Name, node(scope));
            }
            var texts = new string[columns.Count];
            // Cells are computed in header order, whatever order the recipe gives them in.
            for (var i = 0; i < columns.Count; i++)
            {
                var (line, node) = cells[columns[i]];
                current = line;
                texts[i] = node(scope).Cell();
                // The written text is checked, not the value: 1 / 2 becomes "0.5", which an int
                // column refuses.
                if (CellProblem(texts[i], i) is { } problem)
                    throw new RecipeFault(line.ExpressionOffset + 1, $"cell {i + 1} ({columns[i]}): {problem}");
            }
            return new TableRow(file, rangeLine.Line, string.Join(',', texts), texts);
        }
        catch (RecipeFault fault)
        {
            errors.Add(file, current.Line, fault.Column, where + fault.Message);
            return null;
        }
    }

    /// <summary>
    /// Cells are joined with commas into the row's line, so a comma inside one would shift those
    /// after it. A column beyond the declared types gets only this check.
    /// </summary>
    string? CellProblem(string cell, int column) =>
        cell.Contains(',') || cell.Contains('\n') ? $"'{cell}' holds a comma or a line break, which no cell can hold"
        : column < head.Types.Count ? head.Types[column].Problem(cell)
        : null;
}
