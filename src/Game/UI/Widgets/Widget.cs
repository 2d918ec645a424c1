/*
 * Carries one panel through its life: the manager sets its id and flags, calls Init and Show on a
 * push and Hide on a pop, and DestroyWidget when the instance is not kept. Show and Hide raise
 * their event first, then run m_tween and uiTweenList together, or set the state directly when no
 * tween is wanted. After a tweened hide only the end of m_tween switches the object off; the list
 * is not waited for.
 */
using Kerbjumper.Platform.Interface;

namespace Varnix.Widget;

/// <summary>A panel of the widget stack, shown and hidden by its own tween and a list of further ones.</summary>
public class Widget : Script, IWidget
{
    public WidgetName m_id;
    public bool m_isActive;
    public bool m_isPool;
    public bool m_isDialog;
    public UITween? m_tween;
    public List<UITween> uiTweenList = [];
    public FadeGroup? m_canvasGroup;
    public WidgetEvent OnShow = new();
    public WidgetEvent OnHide = new();

    public WidgetName Id { get => m_id; set => m_id = value; }

    public bool IsActive { get => m_isActive; set => m_isActive = value; }

    public bool IsPoolOnLoad { get => m_isPool; set => m_isPool = value; }

    public bool IsDialogWidget { get => m_isDialog; set => m_isDialog = value; }

    /// <summary>
    /// Looks the tween up again when the cached one is no longer live; Show and Hide read the field
    /// itself, which OnCreated fills.
    /// </summary>
    public UITween? UITweens => m_tween.IsLive() ? m_tween : m_tween = Get<UITween>();

    public FadeGroup? CanvasGroup => m_canvasGroup.IsLive() ? m_canvasGroup : m_canvasGroup = Get<FadeGroup>();

    /// <summary>Whether its buttons take input.</summary>
    public bool IsInteractable
    {
        get => CanvasGroup?.IsInteractable == true;
        set
        {
            if (CanvasGroup is { } group)
                group.IsInteractable = value;
            else
                Log.Info($"<color=red>Add a canvas group to the widget:</color> {Name}");
        }
    }

    /// <summary>Runs on every push, before the widget is shown.</summary>
    public virtual void Init()
    {
    }

    public virtual void UpdateWidget()
    {
    }

    public virtual void DestroyWidget() => Object.Destroy();

    public void Show(bool IsPlayTween = true)
    {
        OnShow.Raise();
        Object.SetActive(true);

        // A hide that is still running would put the widget away again.
        m_tween?.OverCallBack = null;
        m_tween?.Stop();
        uiTweenList.ForEach(tween => tween?.Stop());
        if (IsPlayTween)
        {
            m_tween?.Show();
            UITween.ShowTween(uiTweenList);
        }
        else
        {
            m_tween?.SetTarget();
            UITween.SetTweenTarget(uiTweenList);
        }

        IsActive = true;
        // Input comes back on every show, which is how a widget that Push covered with
        // lastInteractive false takes it again once uncovered.
        IsInteractable = true;
    }

    public void Hide(bool IsPlayTween = true)
    {
        OnHide.Raise();
        if (IsPlayTween)
        {
            m_tween?.OverCallBack = () => Object.SetActive(false);
            m_tween?.Hide();
            UITween.HideTween(uiTweenList);
        }
        else
        {
            m_tween?.SetHide();
            UITween.SetTweenHide(uiTweenList);
            Object.SetActive(false);
        }

        // Cleared at once, though a tweened hide keeps the object active until it ends;
        // TopAvailableParent uses the difference to pass over a closing canvas.
        IsActive = false;
    }

    public void SetShow() => Show(false);

    public void SetHide() => Hide(false);

    protected override void OnCreated() => m_tween = Get<UITween>();
}
