namespace Kelvrano.Game;

public sealed partial class Nav
{
    /// <summary>A full-screen view. Its input is off from its hide hook until two frames after it has come in again.</summary>
    public abstract class UIScreenBase : Component
    {
        public bool showTopBar;

        /// <summary>Moved under the menu's common background node while the screen is shown.</summary>
        public UIRect? bgNode;

        internal Tween? transition;

        private SceneObject? cachedParentbgNode;
        private Routine? postShow;

        public Canvas canvas { get; private set; } = null!;

        public virtual void PostInitialize() { }

        public virtual void PreShow() { }

        public virtual void PostShow() { }

        public virtual void PreHide() { }

        public virtual void PostHide() { }

        public virtual void Back() { }

        public abstract string GetScreenID();

        public virtual void ScreenUpdate() { }

        internal void Initialize()
        {
            canvas = Object.Require<Canvas>();
            Rect.AnchoredPosition = Vector2.Zero;
            SetInput(false);
            PostInitialize();
        }

        internal void _PreShow()
        {
            if (bgNode is not null)
            {
                cachedParentbgNode = bgNode.Parent;
                bgNode.SetParent(Menu.Instance!.bgNode);
            }
            PreShow();
        }

        internal void _PostShow() => postShow = StartRoutine(PostShowRoutine());

        internal void _PreHide()
        {
            postShow?.Stop();
            PreHide();
            SetInput(false);
        }

        internal void _PostHide()
        {
            bgNode?.SetParent(cachedParentbgNode);
            PostHide();
        }

        private IEnumerator<Wait> PostShowRoutine()
        {
            yield return Wait.Frame;
            yield return Wait.Frame;
            var self = postShow;
            PostShow();
            // The hook may have gone on to another screen, as a claimed reward does.
            if (self?.IsRunning == false)
                yield break;
            canvas.Outermost.ReceivesInput = true;
            SetInput(true);
        }

        private void SetInput(bool on)
        {
            foreach (var inner in Object.FindAll<Canvas>())
                inner.ReceivesInput = on;
        }
    }

    /// <summary>A screen that needs no value to be shown.</summary>
    public abstract class UIScreen : UIScreenBase
    {
        public void Show(TransitionType tIN = TransitionType.Inmediate, TransitionType tOUT = TransitionType.Inmediate) =>
            Menu.Instance!.nav.GoToScreenCommon(this, tIN, tOUT);
    }

    /// <summary>A screen that is set up with a value while the previous screen is still current.</summary>
    public abstract class UIScreen<T> : UIScreenBase
    {
        public abstract void Setup(T p1);

        public void Show(T p1, TransitionType tIN = TransitionType.Inmediate, TransitionType tOUT = TransitionType.Inmediate)
        {
            Setup(p1);
            Menu.Instance!.nav.GoToScreenCommon(this, tIN, tOUT);
        }
    }
}
