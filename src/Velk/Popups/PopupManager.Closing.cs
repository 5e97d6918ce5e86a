namespace Velk;

public sealed partial class PopupManager
{
    private const float QuickSeconds = 0.3f;

    /// <summary>Closes the open pop-up; one that is still opening, as soon as it has opened.</summary>
    public static void Close(bool fromBackgroundClick = false) => instance.CloseOpenPopup(fromBackgroundClick);

    private void CloseOpenPopup(bool fromBackgroundClick)
    {
        var container = popupContainer;
        if (opening)
        {
            EngineLog.Info("Can't close popup until it's finished opening!");

            // The request is for this pop-up alone, not for one that opens after a scene load has taken it.
            Co.WaitUntil(() => !opening || !container.IsAlive()).If(() => container.IsAlive())
                .Then(() => CloseOpenPopup(fromBackgroundClick));
            return;
        }

        if (!container.IsAlive() || closing || currentPopup is not { } popup)
        {
            var name = container.IsAlive() ? container.Name : "";
            EngineLog.Error($"Tried to close an already closing popup container {name} Closing {closing}");
            return;
        }

        closing = true;
        justClosed = popupQueue.Count > 0;
        ShowGame();
        var shownAlpha = blur!.Colour.A;
        Animate(AnimationSeconds, Co.Ease.Linear, FadeBackground, () => EndClosing(popup, fromBackgroundClick));
        if (window.IsAlive())
        {
            AnimateOut(window.Transform, popup.animationType);
        }

        void FadeBackground(float f)
        {
            if (!popup.noBackground && !(justClosed && popupQueue.Count > 0))
            {
                blur.SetAlpha(Math.Min(shownAlpha, 1 - f));
            }
        }
    }

    private void AnimateOut(Transform shown, AnimationType type)
    {
        var scale = shown.LocalScale.X;
        switch (type)
        {
            case AnimationType.scale or AnimationType.spin:
                Animate(QuickSeconds, Co.Ease.In, f => shown.SetScaleXY(f.Lerp(scale, 0)));
                break;
            case AnimationType.slideVertical or AnimationType.slideVerticalSmooth:
                var seconds = type == AnimationType.slideVertical ? QuickSeconds : AnimationSeconds;
                Animate(seconds, Co.Ease.In, f => shown.SetLocalPosY(f.Lerp(0, -SlideDistance)));
                break;
            case AnimationType.fade:
                shown.SetScaleXY(scale);
                Fade(shown.Owner, from: 1, to: 0);
                break;
        }
    }

    private void EndClosing(Popup popup, bool fromBackgroundClick)
    {
        closing = false;

        // Deactivated too: it lives to the end of the frame, and the next container may already stand by then.
        popupContainer!.Inactive().Destroy();
        (popupContainer, window) = (null, null);
        if (fromBackgroundClick)
        {
            popup.onBackgroundClose?.Invoke();
        }

        // A pop-up without a background leaves no picture for the next to take over.
        var isFollowed = justClosed;
        justClosed &= !popup.noBackground;
        if (isFollowed && popupQueue.TryDequeue(out var next))
        {
            Open(next);
        }
    }
}
