using System.Reflection;

namespace Driftport.Model;

/// <summary>What a table file says about one field, and the line that says it.</summary>
internal sealed record Cell(FieldInfo Field, string Text, int Line);
