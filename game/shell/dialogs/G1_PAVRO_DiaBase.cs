namespace Pavro.Game;

/// <summary>A dialog of the game: it fills the screen, and closes with a click.</summary>
public class G1_PAVRO_DiaBase : DialogBase
{
    /// <summary>Run when the close animation begins.</summary>
    public Action? readyCloseAct;

    public float maskAlpha = 0.65f;

    protected override float OpenMaskAlpha => maskAlpha;

    public override void closeDia()
    {
        if (IsClosing)
        {
            return;
        }

        ZT_Tool.playEffect("btn");
        if (Node.Name.Contains("albumTipsDia"))
        {
            G1_PAVRO_Global.setLocal("album_old_tips_first_show", "true");
        }

        base.closeDia();
    }

    public override void animaPanel(bool show, bool hide)
    {
        if (!show && hide && !IsClosing)
        {
            readyCloseAct?.Invoke();
        }

        base.animaPanel(show, hide);
    }

    protected override void Start()
    {
        if (G1_PAVRO_Global.screenRect.Width > 0)
        {
            Node.Size = G1_PAVRO_Global.screenRect.Size;
        }
    }
}
