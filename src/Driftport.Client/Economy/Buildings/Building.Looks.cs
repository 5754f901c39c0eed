/*
 * Switches the building between its locked and unlocked models and plays two timed effects over
 * them. ShowLook picks the models from Data.Unlock, and CheckUnLockModels does the same and then
 * turns both effects off, which is also how each animation ends. Each animation has its own flag,
 * set before its first wait and cleared at its end, so a second call in the meantime returns at
 * once.
 */
namespace Driftport.Client.Economy;

public sealed partial class Building
{
    private const float LevelUpSeconds = 0.8f;
    private const float UnlockSeconds = 2.67f;

    /// <summary>How long the unlock effect's cloud hides the building.</summary>
    private const float HiddenSeconds = 1.75f;

    public SceneObject normalLockModel = null!;
    public SceneObject ruinsLockModel = null!;
    public SceneObject buildLockModel = null!;
    public SceneObject unLockModel = null!;

    /// <summary>The unlock effect.</summary>
    public SceneObject timelineModel = null!;

    /// <summary>The level-up effect.</summary>
    public SceneObject buildingLvUpModel = null!;

    private bool _isPlayingBuildingLvUpPlayAnimation;
    private bool _isPlayingUnLockPlayAnimation;

    /// <summary>What stands here while the building is locked.</summary>
    public SceneObject lockModel => PassData.UnlockType switch
    {
        UnlockType.只用资源解锁build => buildLockModel,
        UnlockType.只用资源解锁ruin => ruinsLockModel,
        _ => normalLockModel,
    };

    /// <summary>Shows the look that fits the record, and no effect.</summary>
    public void CheckUnLockModels()
    {
        ShowLook();
        timelineModel.Active = buildingLvUpModel.Active = false;
    }

    public async Task BuildingLvUpPlayAnimation()
    {
        if (_isPlayingBuildingLvUpPlayAnimation)
            return;

        buildingLvUpModel.Active = _isPlayingBuildingLvUpPlayAnimation = true;
        Bounce();
        await Frames.Delay(LevelUpSeconds, Lifetime);
        CheckUnLockModels();
        _isPlayingBuildingLvUpPlayAnimation = false;
    }

    /// <summary>
    /// The record must already say unlocked when this starts, because ShowLook reads Data.Unlock
    /// halfway through.
    /// </summary>
    public async Task BuildingUnLockPlayAnimation()
    {
        if (_isPlayingUnLockPlayAnimation)
            return;

        timelineModel.Active = _isPlayingUnLockPlayAnimation = true;
        Audio.Play("build");
        // The models swap at 1.75 s, behind the cloud; the remaining 2.67 - 1.75 = 0.92 s let the
        // effect play out before it is switched off.
        await Frames.Delay(HiddenSeconds, Lifetime);
        ShowLook();
        Bounce();
        Audio.Play("unlock");
        await Frames.Delay(UnlockSeconds - HiddenSeconds, Lifetime);
        CheckUnLockModels();
        _isPlayingUnLockPlayAnimation = false;
    }

    private void ShowLook()
    {
        // All three go dark first, since the next line sets only the one that lockModel picks.
        normalLockModel.Active = ruinsLockModel.Active = buildLockModel.Active = false;
        lockModel.Active = !Data.Unlock;
        unLockModel.Active = Data.Unlock;
    }

    private void Bounce() =>
        Tweener.To(new Vector3(1.1f, 0.86f, 1), Vector3.One, 0.4f, scale => unLockModel.LocalScale = scale)
            .Eased(Ease.BackOut)
            .OwnedBy(Object);
}
