namespace Pavro.Sdk;

/// <summary>A popup with a dimming background and an animated window. It swallows taps while it comes and goes.</summary>
public class QuorinSDK_BasePanel : Component
{
    public Image? bg;

    /// <summary>The background's alpha when shown, from 0 to 255.</summary>
    public float bgOpacity = 255;

    public Node? window;
    public QuorinSDK_PopType popType;
    public float showTime = 0.2f;
    public float closeTime = 0.2f;

    /// <summary>When off, a closed panel is hidden rather than destroyed, and can be shown again.</summary>
    public bool needCleanAfterClose = true;

    /// <summary>Whether the panel's whole rectangle stops the pointer.</summary>
    public bool blockInput;

    public bool needInputLayer = true;

    /// <summary>Whether a tap on <see cref="bg"/> hides the panel.</summary>
    public bool touchBgClose;

    private const float _windowOpacity = 1;

    private Node? _inputLayer;
    private Vector2 _windowScale = Vector2.One;
    private bool _isShow;
    private bool _isShowOver;
    private bool _isClose;
    private bool _isCloseOver;

    /// <summary>Run when a close ends.</summary>
    public Action? closeEvent { get; set; }

    /// <summary>The key under which the manager keeps the panel.</summary>
    public string panelKey { get; set; } = "";

    /// <summary>Where in the world the window stood at first, for a custom animation to return to.</summary>
    protected float _windowX { get; private set; }

    protected float _windowY { get; private set; }

    /// <summary>The id of the tweens that a new show and the end of a close kill.</summary>
    protected object tweenID => (Node, "panelTween");

    public virtual void OnInit()
    {
    }

    public virtual void OnInit<T>(T parm)
    {
    }

    public virtual void ShowMe()
    {
        if (_isShow || _isShowOver)
        {
            return;
        }

        (_isShow, _isClose, _isCloseOver) = (true, false, false);
        Node.Active = true;
        Tweens.Kill(tweenID);
        if (bg is not null)
        {
            QuorinSDK_OtherTool.setOpacity(bg, 0);
            bg.FadeColorTo(bgOpacity / 255, showTime).Id(tweenID);
        }

        ShowWindow();
    }

    public virtual void CloseMe()
    {
        if (_isClose || _isCloseOver)
        {
            return;
        }

        _isClose = true;
        if (closeTime > 0)
        {
            bg?.FadeColorTo(0, closeTime).Id(tweenID);
        }

        CloseWindow();
    }

    /// <summary>Closes the panel through the manager, as a tap on the background does.</summary>
    public void Hide() => QuorinSDK_UIManager.GetInstance().HidePanel(panelKey);

    protected override void Awake()
    {
        if (blockInput && Node.Get<Image>() is null)
        {
            Node.Add(TapCatcher());
        }

        if (needInputLayer)
        {
            ShowInputLayer();
        }

        if (window is not null)
        {
            (_windowX, _windowY, _windowScale) = (window.WorldPosition.X, window.WorldPosition.Y, window.Scale);
        }

        if (touchBgClose && bg is not null && bg.Node.Get<Button>() is null)
        {
            bg.Node.Add(new Button { PressedLook = false, Binding = Binding.To(this, panel => panel.Hide()) });
        }
    }

    protected override void OnDestroy()
    {
        QuorinSDK_UIManager.GetInstance().Forget(panelKey, this);
        _inputLayer = null;
    }

    /// <summary>At the end of every show.</summary>
    protected virtual void onShow()
    {
    }

    /// <summary>At the end of every close.</summary>
    protected virtual void onClose() => closeEvent?.Invoke();

    /// <summary>For a panel's own use; the framework does not call it.</summary>
    protected virtual void onHide()
    {
    }

    /// <summary>An override plays its animation and then calls this, which ends the show.</summary>
    protected virtual void _customShow() => EndShow();

    /// <summary>An override plays its animation and then calls this, which ends the close.</summary>
    protected virtual void _customClose() => EndClose();

    private static Image TapCatcher() => new() { Color = Color.Clear, TakesTaps = true };

    private void ShowWindow()
    {
        switch (popType)
        {
            case QuorinSDK_PopType.Scale when window is not null:
                (window.Scale, window.Alpha) = (Vector2.Zero, _windowOpacity);
                window.ScaleTo(_windowScale, showTime).Ease(Ease.OutBack).Id(tweenID).OnComplete(EndShow);
                break;
            case QuorinSDK_PopType.Fade when window is not null:
                window.Alpha = 0;
                window.FadeTo(_windowOpacity, showTime).Id(tweenID).OnComplete(EndShow);
                break;
            case QuorinSDK_PopType.Custom when window is not null:
                _customShow();
                break;
            default:
                EndShow();
                break;
        }
    }

    private void CloseWindow()
    {
        if (window is null)
        {
            EndClose();
            return;
        }

        ShowInputLayer();
        switch (popType)
        {
            case QuorinSDK_PopType.Scale:
                window.Sequence()
                    .Then(window.FadeTo(0, closeTime).Ease(Ease.Linear))
                    .Join(window.ScaleTo(0, closeTime).Ease(Ease.InBack))
                    .Id(tweenID)
                    .OnComplete(EndClose);
                break;
            case QuorinSDK_PopType.Fade:
                window.FadeTo(0, closeTime).Id(tweenID).OnComplete(EndClose);
                break;
            case QuorinSDK_PopType.Custom:
                _customClose();
                break;
            default:
                EndClose();
                break;
        }
    }

    private void EndShow()
    {
        (_isShow, _isShowOver) = (false, true);
        onShow();
        _inputLayer?.Active = _isClose;
    }

    private void EndClose()
    {
        (_isClose, _isCloseOver) = (false, true);
        onClose();
        Tweens.Kill(tweenID);
        if (needCleanAfterClose)
        {
            Node.Destroy();
        }
        else
        {
            (_isShow, _isShowOver, Node.Active) = (false, false, false);
        }
    }

    private void ShowInputLayer()
    {
        if (_inputLayer is null)
        {
            _inputLayer = new Node("_inputLayer") { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };
            _inputLayer.Add(TapCatcher());
            _inputLayer.SetParent(Node);
        }

        _inputLayer.Active = true;
    }
}
