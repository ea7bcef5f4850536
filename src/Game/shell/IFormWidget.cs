namespace Game.Shell;

/// <summary>One of a form's animated widgets: played forwards it comes on screen, backwards it leaves.</summary>
public interface IFormWidget
{
    void PlayForward();

    void PlayBackwards();
}
