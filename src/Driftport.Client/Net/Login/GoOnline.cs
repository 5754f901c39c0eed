namespace Driftport.Client.Net;

/// <summary>Shows what was earned offline, once a run, in the first scene that has a screen and a hub.</summary>
public sealed class GoOnline : Script
{
    private bool _online;

    protected override void OnEnable() => Director.SceneOpened += OnSceneOpened;

    protected override void OnDisable() => Director.SceneOpened -= OnSceneOpened;

    private void OnSceneOpened()
    {
        if (_online || Director.Find<ScreenHolder>() is null || Director.Find<Game>() is null)
            return;

        _online = true;
        if (PlayerData.Instance.system is { AfterWatchingCut: true, NewGuidDialogueClass: 0 or -1 })
            Game.Instance.ShowOffline();
    }
}
