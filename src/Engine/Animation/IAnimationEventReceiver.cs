namespace Engine.Animation;

/// <summary>A component beside an animator that wants its clips' events.</summary>
public interface IAnimationEventReceiver
{
    void OnAnimationEvent(AnimationEvent animationEvent);
}
