namespace Driftport.Engine.Rigs;

/// <summary>Plays clips one after another, cross-fading between them.</summary>
internal sealed class Track
{
    /// <summary>Oldest first: the last is the current one, and the others are fading out under it.</summary>
    private readonly List<Playback> _layers = [];
    private readonly Queue<Playback> _waiting = [];

    public Playback? Current => _layers is [.., { Clip: not null } last] ? last : null;

    /// <summary>Starts a playback now, in place of the current one and all that are waiting.</summary>
    public void Play(Playback playback)
    {
        Playback?[] dropped = [Current, .. _waiting];
        _waiting.Clear();
        Begin(playback);

        // Last, because whoever awaits one of them may play something else on this track straight away.
        foreach (var item in dropped)
            item?.Complete();
    }

    public void Queue(Playback playback)
    {
        if (Current is null)
            Begin(playback);
        else
            _waiting.Enqueue(playback);
    }

    public void Advance(float seconds)
    {
        foreach (var layer in _layers)
            layer.Advance(seconds);

        var covering = _layers.FindLastIndex(static layer => layer.Weight >= 1);
        if (covering > 0)
            _layers.RemoveRange(0, covering);

        if (Current is not { HasPlayedThrough: true } finished)
            return;

        if (_waiting.TryDequeue(out var next))
            Begin(next);

        finished.Complete();
    }

    public void AddTo(Pose[] poses)
    {
        var share = 1f;
        for (var i = _layers.Count - 1; i >= 0; i--)
        {
            var layer = _layers[i];
            layer.Clip?.AddTo(poses, layer.Time + layer.Phase, layer.Loops, share * layer.Weight);
            share *= 1 - layer.Weight;
        }
    }

    private void Begin(Playback playback)
    {
        playback.Weight = _layers.Count == 0 ? 1 : 0;
        _layers.Add(playback);
    }
}
