namespace Pondwing.Engine.Services;

/// <summary>What an <see cref="AdvertReport"/> is about.</summary>
public enum AdvertAction
{
    Show,
    Clicked,
    FailedShow,
    RewardReceived,
}
