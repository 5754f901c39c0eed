namespace Driftport.Model;

#pragma warning disable CS8981 // The tables spell it in lower case.

/// <summary>The guide that a dialogue line starts.</summary>
public enum guid
{
    No,
}
