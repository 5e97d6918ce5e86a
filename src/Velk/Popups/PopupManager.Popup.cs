namespace Velk;

public sealed partial class PopupManager
{
    /// <summary>How a pop-up's window comes and goes.</summary>
    public enum AnimationType
    {
        scale,
        slideVertical,
        none,

        /// <summary>Appears as it is, and shrinks away.</summary>
        spin,
        fade,
        slideVerticalSmooth,
    }

    /// <summary>One pop-up to show. Each kind is a subclass that fills its window in <see cref="Show"/>.</summary>
    public abstract class Popup
    {
        public AnimationType animationType = AnimationType.scale;
        public bool closeOnBackgroundClick;

        /// <summary>Leaves the game in view, with no blurred picture.</summary>
        public bool noBackground;

        /// <summary>Asks for a darker picture. Nothing reads it: the picture behind a pop-up is always the dark one.</summary>
        public bool darkBackground;

        /// <summary>The resource path of the window's template; when empty, the subclass's name.</summary>
        public string templateName = "";

        /// <summary>Null until it is shown, and when its template is missing.</summary>
        public SceneObject? window;

        /// <summary>Called after a close that a click on the background started.</summary>
        public Action? onBackgroundClose;

        public int canvasSortOrder = 10;

        public virtual void Show()
        {
            templateName = templateName.Length > 0 ? templateName : GetType().Name;
            window = ResourcesCache.Instantiate(templateName, instance.popupContainer, worldPositionStays: false);
            instance.window = window?.At(0, 0);
        }
    }
}
