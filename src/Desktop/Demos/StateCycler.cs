/*
 * Shows one animation state at a time, starting with the first and wrapping round after the last.
 * Show restarts the countdown and applies the current state; Update moves the index on when the
 * time is up.
 */
using Engine.Animation;
using Engine.Objects;
using Engine.Rendering;
using Engine.Timing;

namespace Desktop.Demos;

/// <summary>Cross-fades its character through a list of states and names the state in a label.</summary>
internal sealed class StateCycler : Behaviour
{
    private Animator? animator;
    private float left;
    private int index;

    public string[] States { get; set; } = [];

    public float Seconds { get; set; } = 2.5f;

    public TextMesh? Label { get; set; }

    protected override void Start()
    {
        animator = GetComponent<Animator>();
        Show();
    }

    protected override void Update()
    {
        left -= Time.DeltaTime;
        // An empty list stops here, which also avoids a modulo by zero.
        if (left > 0f || States.Length == 0) return;
        index = (index + 1) % States.Length;
        Show();
    }

    private void Show()
    {
        left = Seconds;
        // Without an Animator the index still advances, but neither the pose nor the label
        // changes.
        if (animator == null || States.Length == 0) return;
        animator.CrossFade(States[index], 0.25f);
        if (Label != null) Label.Text = States[index];
    }
}
