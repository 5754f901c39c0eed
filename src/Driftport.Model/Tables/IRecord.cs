namespace Driftport.Model;

/// <summary>A table row or a state record: plain public fields that <see cref="FieldCopy"/> can copy.</summary>
public interface IRecord;
