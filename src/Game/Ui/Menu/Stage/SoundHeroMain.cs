namespace Game.Ui;

/// <summary>Marks a menu hero's landing.</summary>
public sealed class SoundHeroMain : Component
{
    public required string nameFallingSound;
    public ParticleEmitter? impact;

    /// <summary>A clip event.</summary>
    public void Falling()
    {
        UIManager.Instance.AudioManager.PlayOneShot(nameFallingSound);
        impact?.Play();
    }
}
