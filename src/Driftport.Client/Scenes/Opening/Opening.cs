namespace Driftport.Client.Scenes;

/// <summary>What the two forms of the opening share: the way out of it, into the first stage.</summary>
public abstract class Opening : Script
{
    private bool _isLoadingScene;

    /// <summary>Tells the server that the opening was watched, and leaves. A refusal allows another try.</summary>
    public async Task LoadSceneAfterCut()
    {
        if (_isLoadingScene)
            return;

        _isLoadingScene = true;
        try
        {
            await Game.Instance.Request(server => server.AfterWatchingCut(), overlay: false);
        }
        catch
        {
            _isLoadingScene = false;
            throw;
        }

        Pass._playFrontDialog = true;
        SceneLoader.LoadScene(PlayerData.Instance.system.Scene).Forget();
    }
}
