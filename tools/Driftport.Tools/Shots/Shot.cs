using Driftport.Engine;

namespace Driftport.Tools.Shots;

/// <summary>One picture: its file name without the extension, and how to bring a fresh host to the sight.</summary>
internal sealed record Shot(string Name, Action<Host> Arrange);
