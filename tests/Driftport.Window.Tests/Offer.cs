using System.Diagnostics;

namespace Driftport.Window.Tests;

/// <summary>A program that holds the desktop's clipboard; it ends by itself once another program copies.</summary>
internal sealed class Offer(Process holder) : IDisposable
{
    public void Dispose()
    {
        if (!holder.HasExited)
            holder.Kill();

        holder.Dispose();
    }
}
