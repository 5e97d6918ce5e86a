namespace Velk;

public sealed partial class PopupManager
{
    private const float AnimationSeconds = 0.5f;
    private const float SlideDistance = 1080;

    private Image? blur;

    private void Open(Popup popup)
    {
        var canvas = Canvas.Create("Popup Container", popup.canvasSortOrder);
        canvas.Owner.Require<CanvasScaler>().MatchHeight = Aspect.isPhonePortrait ? 0 : 1;
        canvas.Fit();
        (popupContainer, window) = (canvas.Owner, null);
        try
        {
            popup.Show();
        }
        finally
        {
            // Without a window there is nothing to close it with, and it would hold up the queue for good.
            if (window is null)
            {
                popupContainer.Destroy();
            }
        }

        if (window is null)
        {
            return;
        }

        opening = true;
        blur = AddLayer("Blur");
        blur.Owner.Layer = Math.Max(0, LayerNames.Find("UI"));
        var beside = AddLayer("Dark BG");
        beside.Rectangle.ExtraSize = canvas.Size;
        window.SiblingIndex = int.MaxValue;

        var isFadingIn = ShowBackground(popup, blur);
        if (popup.closeOnBackgroundClick)
        {
            beside.Owner.Add(new Button { Clicked = () => Close(true) });
        }

        if (!AnimateIn(window.Transform, popup.animationType) && !isFadingIn)
        {
            EndOpening();
        }

        currentPopup = popup;
    }

    private Image AddLayer(string name)
    {
        var layer = SceneObject.WithRectangle(name, popupContainer);
        layer.Rectangle.Stretch();
        return layer.Add(new Image { Colour = Colour.Clear });
    }

    /// <returns>Whether an animation runs, which will end the opening.</returns>
    private bool AnimateIn(Transform shown, AnimationType type)
    {
        switch (type)
        {
            case AnimationType.scale:
                // The width opens first and the height follows.
                var elastic = Co.CurveOf(Co.Ease.OutElastic);
                float Spring(float progress) => elastic.Evaluate(Scalar.Clamp01(progress));
                Vector3 ScaleAt(float f) => new(Spring(f / 0.8f), Spring((f - 0.1f) / 0.9f), 0);
                shown.LocalScale = Vector3.Zero;
                Animate(AnimationSeconds, Co.Ease.Linear, f => shown.LocalScale = ScaleAt(f), EndOpening);
                return true;
            case AnimationType.slideVertical or AnimationType.slideVerticalSmooth:
                var ease = type == AnimationType.slideVertical ? Co.Ease.OutElastic : Co.Ease.Out;
                shown.SetLocalPosY(-SlideDistance);
                Animate(AnimationSeconds, ease, f => shown.SetLocalPosY(SlideDistance * (f - 1)), EndOpening);
                return true;
            case AnimationType.fade:
                shown.SetScaleXY(1);
                return Fade(shown.Owner, from: 0, to: 1, EndOpening);
            case AnimationType.none:
                shown.SetScaleXY(1);
                EndOpening();
                EngineLog.Info("stop opening popup");
                return false;
            default:
                return false;
        }
    }

    /// <summary>
    /// Fades every graphic in a window between two shares of its present alpha; false when it has none.
    /// </summary>
    private bool Fade(SceneObject faded, float from, float to, Action? then = null)
    {
        var graphics = faded.GetAllInChildren<Graphic>().ConvertAll(graphic => (graphic, alpha: graphic.Colour.A));
        void Apply(float f) => graphics.ForEach(each => each.graphic.SetAlpha(each.alpha * Scalar.Blend(from, to, f)));
        if (graphics.Count > 0)
        {
            Apply(0);
            Animate(AnimationSeconds, Co.Ease.Linear, Apply, then);
        }

        return graphics.Count > 0;
    }

    private void EndOpening() => opening = false;
}
