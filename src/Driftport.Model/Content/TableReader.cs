/*
 * Parses a table file into typed rows. Read splits the lines into blocks, and ReadBlock acts on
 * the first word of each: columns, default and preset change the state that later blocks use,
 * while the other forms add rows. Cells gathers field and source text without evaluating them, and
 * AddRow expands the formulas and sets the fields by reflection. Order in the file therefore
 * matters: columns and presets must come before the lines that use them.
 */
using System.Reflection;

namespace Driftport.Model;

/// <summary>Reads the rows of one table file. docs/content.md describes the form.</summary>
public sealed class TableReader
{
    private readonly Type _rowType;
    private readonly string _file;
    private readonly List<object> _rows = [];
    /// <summary>
    /// Holds unexpanded cells, so formulas in a preset are worked out with the variables of the row
    /// that uses it.
    /// </summary>
    private readonly Dictionary<string, List<Cell>> _presets = [];
    private FieldInfo[] _columns = [];
    private List<Cell> _defaults = [];
    /// <summary>
    /// The line being worked on. It must be kept up to date while reading, because Read puts it
    /// into the error.
    /// </summary>
    private int _line;

    private TableReader(Type rowType, string file)
    {
        _rowType = rowType;
        _file = file;
    }

    /// <summary>The rows as an array of <paramref name="rowType"/>.</summary>
    /// <exception cref="ContentException">The text is broken.</exception>
    public static Array Read(Type rowType, string file, string[] lines)
    {
        var reader = new TableReader(rowType, file);
        try
        {
            foreach (var block in Blocks(lines))
                reader.ReadBlock(block);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw new ContentException(file, reader._line, error.Message);
        }

        var rows = Array.CreateInstance(rowType, reader._rows.Count);
        // Copies from object[] into an array of the real row type, which the caller's casts and
        // SetValue need.
        Array.Copy(reader._rows.ToArray(), rows, rows.Length);
        return rows;
    }

    /// <summary>Each line that starts at the margin, together with the indented lines below it.</summary>
    private static IEnumerable<List<(string Text, int Line)>> Blocks(string[] lines)
    {
        List<(string Text, int Line)> block = [];
        for (var i = 0; i < lines.Length; i++)
        {
            var text = lines[i].Trim();
            if (text.Length == 0 || text[0] == '#')
                continue;
            // Looks at the untrimmed line, since the margin decides where a block starts. Index 0
            // exists because the trimmed text is not empty.
            if (!char.IsWhiteSpace(lines[i][0]) && block.Count > 0)
            {
                yield return block;
                // A new list, as the one just handed out belongs to the caller.
                block = [];
            }
            // Continues the previous line when this one starts with "|" or that one ends with a
            // comma: "n=1," and "2" become "n=1,2". The first line's number is kept for errors.
            if (block.Count > 0 && (text[0] == '|' || block[^1].Text.EndsWith(',')))
                block[^1] = (block[^1].Text + text, block[^1].Line);
            else
                block.Add((text, i + 1));
        }
        if (block.Count > 0)
            yield return block;
    }

    private void ReadBlock(List<(string Text, int Line)> block)
    {
        (var head, _line) = block[0];
        switch (Words(head))
        {
            case ["columns", .. var names]:
                _columns = Array.ConvertAll(names, Field);
                break;
            case ["default", .. var words]:
                _defaults = Cells(words, block);
                break;
            case ["preset", var name, .. var words]:
                _presets[name] = Cells(words, block);
                break;
            case ["for", .. var words]:
                var end = Array.IndexOf(words, "do");
                if (end < 0)
                    throw new FormatException("A \"for\" needs a \"do\" after its ranges.");
                // Words before "do" are ranges, those after it cells. The cells are collected once
                // and expanded anew for each round.
                var rounds = Loop.Rounds(words[..end]);
                var cells = Cells(words[(end + 1)..], block);
                foreach (var variables in rounds)
                    AddRow(cells, variables);
                break;
            // The explicit word allows a row whose first value is itself a keyword, such as "for".
            case ["row", .. var words]:
                AddRow(Cells(words, block), []);
                break;
            case var words:
                AddRow(Cells(words, block), []);
                break;
        }
    }

    private List<Cell> Cells(string[] headWords, List<(string Text, int Line)> block)
    {
        List<Cell> cells = [];
        // Counts the unnamed values over the whole block, so indented lines go on where the head
        // stopped.
        var column = 0;
        ReadWords(headWords);
        foreach (var (text, line) in block.Skip(1))
        {
            _line = line;
            var words = Words(text);
            // After "Name:" the rest of the line is one value and keeps its inner spaces.
            if (words[0].EndsWith(':'))
                cells.Add(new Cell(Field(words[0][..^1]), text[words[0].Length..].Trim(), line));
            else
                ReadWords(words);
        }
        return cells;

        void ReadWords(string[] words)
        {
            foreach (var word in words)
            {
                if (word[0] == '+')
                    cells.AddRange(_presets.GetValueOrDefault(word[1..]) ?? throw Unknown("preset", word[1..]));
                else if (word.Split('=', 2) is [var name, var value])
                    cells.Add(new Cell(Field(name), value, _line));
                else if (column < _columns.Length)
                    cells.Add(new Cell(_columns[column++], word, _line));
                else
                    throw new FormatException($"There is no column left for \"{word}\".");
            }
        }
    }

    private void AddRow(List<Cell> cells, Dictionary<string, double> variables)
    {
        var row = Activator.CreateInstance(_rowType)!;
        // Defaults go first so that the row's own cells overwrite them. Arrays of texts are the
        // exception: each cell adds an entry, after any from the defaults.
        foreach (var (field, source, line) in _defaults.Concat(cells))
        {
            // Points an error at the line where the cell was written, which may be a default or
            // preset far above the row.
            _line = line;
            var text = Expression.Expand(source, variables);
            if (field.FieldType == typeof(Language_Config))
                field.SetValue(row, CellParser.ParseText(text, $"{_file}:{line}"));
            else if (field.FieldType == typeof(Language_Config[]))
                field.SetValue(row, Append(field.GetValue(row), CellParser.ParseText(text, $"{_file}:{line}")));
            else
                field.SetValue(row, CellParser.Parse(field.FieldType, text));
        }
        _rows.Add(row);
    }

    /// <summary>
    /// Matches public instance fields by exact name, including case.
    /// </summary>
    private FieldInfo Field(string name) =>
        _rowType.GetField(name, BindingFlags.Public | BindingFlags.Instance) ?? throw Unknown("field", name);

    /// <summary>
    /// Needs an existing array, so the row type must start the field as an empty array, not null.
    /// </summary>
    private static Language_Config[] Append(object? texts, Language_Config text) =>
        [.. (Language_Config[])texts!, text];

    private static FormatException Unknown(string kind, string name) => new($"There is no {kind} \"{name}\".");

    private static string[] Words(string text) => text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
}
