namespace Driftport.Client.Core;

/// <summary>A feature button's row, and the record that says whether it is open.</summary>
public sealed record BtnLimit(BtnLimit_Config Config, T_BtnLimit Data);
