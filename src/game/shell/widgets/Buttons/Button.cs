namespace Facetra;

/// <summary>Anything that can be tapped: turns gestures into events, and clicks when it is pressed.</summary>
public class Button : Component
{
    /// <summary>Left unset, it is the object's collider, or else a new one that is just big enough for a finger.</summary>
    public Collider2D Collider = null!;

    /// <summary>The path of this button's own sound; empty for one of the game's default sounds.</summary>
    public string PressedSfx = "";

    public bool DisableSfx;
    public float volume = 1f;
    public bool needFade;

    public event EventHandler? OnPressEffect;
    public event EventHandler? OnReleaseEffect;

    /// <summary>The button was tapped.</summary>
    public event EventHandler? OnPressed;

    /// <summary>The button was tapped, but its <see cref="PressRequirement"/> said no.</summary>
    public event EventHandler? OnRequirementFail;

    public Func<bool>? PressRequirement { get; set; }

    /// <summary>While it is off, the button ignores the pointer.</summary>
    public bool IsPressEnabled { get; set; } = true;

    public void Press(bool checkRequirements)
    {
        if (!IsActiveAndEnabled) return;

        var isRefused = checkRequirements && PressRequirement?.Invoke() == false;
        (isRefused ? OnRequirementFail : OnPressed)?.Invoke(this, EventArgs.Empty);
    }

    protected override void OnCreate()
    {
        Collider ??= GetComponent<Collider2D>()
            ?? SceneObject.Add(new BoxCollider2D { Size = Help.TouchAreaMinSize, IsTrigger = true });
        SceneObject.AddComponent<PressGesture>().Pressed += OnPointerDown;
        SceneObject.AddComponent<ReleaseGesture>().Released += OnPointerUp;
        SceneObject.AddComponent<TapGesture>().Tapped += OnTap;
    }

    protected virtual void PressEffect()
    {
        if (DisableSfx) return;

        if (!string.IsNullOrEmpty(PressedSfx)) SoundManager.Instance.PlaySfx(PressedSfx, needFade, volume);
        else if (Game.DefaultButtonSfxs is { Count: > 0 } clips)
            SoundManager.Instance.PlaySfx(clips[Help.Random.Next(clips.Count)], fade: false, volume: 1f);
    }

    protected virtual void ReleaseEffect() { }

    void OnPointerDown()
    {
        if (!IsPressEnabled) return;

        PressEffect();
        OnPressEffect?.Invoke(this, EventArgs.Empty);
    }

    void OnPointerUp()
    {
        if (!IsPressEnabled) return;

        ReleaseEffect();
        OnReleaseEffect?.Invoke(this, EventArgs.Empty);
    }

    void OnTap()
    {
        if (IsPressEnabled) Press(checkRequirements: true);
    }
}
