/*
 * Builds the tables by reflection: each field of SharedData names its file, and its type decides
 * the row type. TableReader does the parsing, and a file that cannot be read or used ends the load
 * with a ContentException.
 */
namespace Driftport.Model;

/// <summary>Fills every field of <see cref="SharedData"/> from the file of its name.</summary>
internal static class TableLoader
{
    private const string Extension = ".txt";

    public static SharedData Load(string directory)
    {
        var tables = new SharedData();
        foreach (var field in FieldCopy.FieldsOf(typeof(SharedData)))
        {
            var file = field.Name + Extension;
            // An array field is read by its element type, any other field by its own type.
            var rows = TableReader.Read(field.FieldType.GetElementType() ?? field.FieldType, file, Lines(file));
            if (rows is LevelRow[] curve)
                SumExperience(curve);
            // A field that is no array takes exactly one row.
            if (!field.FieldType.IsArray && rows.Length != 1)
                throw new ContentException(file, 1, $"Expected one row, found {rows.Length}.");
            field.SetValue(tables, field.FieldType.IsArray ? rows : rows.GetValue(0));
        }
        return tables;

        string[] Lines(string file)
        {
            try
            {
                return File.ReadAllLines(Path.Combine(directory, file));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                throw new ContentException(file, 1, error.Message);
            }
        }
    }

    /// <summary>
    /// Each total is the cost of all levels before it: costs of 10, 20 and 30 give 0, 10 and 30 if
    /// the first total is 0.
    /// </summary>
    private static void SumExperience(LevelRow[] curve)
    {
        for (var i = 1; i < curve.Length; i++)
            curve[i].TotalExp = curve[i - 1].TotalExp + curve[i - 1].NeedExp;
    }
}
