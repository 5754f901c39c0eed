using System.Collections.Immutable;
using Microsoft.CodeAnalysis;

namespace Driftport.Generators;

/// <summary>Checks the layouts, and writes the bound half of each component class and the binder of them all.</summary>
[Generator]
public sealed class LayoutGenerator : IIncrementalGenerator
{
    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var files = context.AdditionalTextsProvider
            .Where(text => text.Path.EndsWith(".xml", StringComparison.Ordinal))
            .Select((text, token) => new LayoutFile(text.Path, text.GetText(token)?.ToString() ?? ""));

        // Layouts refer to each other and to the theme, so they are checked together; only changed ones are parsed.
        context.RegisterSourceOutput(files.Collect(), Generate);
    }

    private static void Generate(SourceProductionContext output, ImmutableArray<LayoutFile> files)
    {
        if (files.IsEmpty)
            return;

        var package = new PackageModel(files, output.ReportDiagnostic);
        new PackageChecker(package).Check();

        foreach (var layout in package.Layouts.Values)
            output.AddSource($"UI_{layout.Name}.g.cs", ClassWriter.Component(package, layout));
        output.AddSource($"{package.Name}Binder.g.cs", ClassWriter.Binder(package));
    }
}
