/*
 * Saves the player first if asked, then requests the scene, passing the character reset as a
 * callback to run after the swap.
 */
namespace Vellicor;

public sealed class LoadSceneButton(SceneIndex scene, bool savePlayerBeforeLoad, bool resetPlayerAfterLoad) : CommonButton
{
    protected override void Awake()
    {
        base.Awake();
        Button.Clicked += Load;
    }

    private void Load()
    {
        if (savePlayerBeforeLoad)
        {
            Player.Save(forced: true);
        }

        SceneController.LoadScene(scene, resetPlayerAfterLoad ? Player.ResetCharacter : null);
    }
}
