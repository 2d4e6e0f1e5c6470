namespace Duskward;

public partial class Player
{
    private readonly bool[] _mixLoops = [true, false];
    private readonly int[] _mixTracks = [0, 1];
    private readonly string[] _mixNames = new string[2];
    private readonly float[] _mixSpeeds = new float[2];

    /// <summary>
    /// Plays each named clip on its track from the setup pose; the attack layer (track 1) plays once and then empties.
    /// A non-default <see cref="TimeScalseAttack"/> sets the speed instead of <paramref name="speeds"/>.
    /// </summary>
    public void PlayMixAnim(string[] names, bool[] loops, float[] speeds, int[] tracks)
    {
        ArgumentNullException.ThrowIfNull(names);
        ArgumentNullException.ThrowIfNull(loops);
        ArgumentNullException.ThrowIfNull(speeds);
        ArgumentNullException.ThrowIfNull(tracks);
        if (Animator is not { } animator) return;
        for (var i = 0; i < names.Length; i++)
        {
            animator.ClearTrack(tracks[i]);
            animator.SetToSetupPose();
            animator.SetAnimation(tracks[i], names[i], loops[i]);
            animator.TimeScale = TimeScalseAttack != 1f ? TimeScalseAttack : speeds[i];
            if (tracks[i] == 1) animator.AddEmptyAnimation(1, 0f, 0f);
        }
    }

    /// <summary>Puts the weapon's attachment back after an attack.</summary>
    public void ResetAttachment()
    {
        if (SlotReset.Length > 0 && AttachmentReset.Length > 0) Animator?.SetAttachment(SlotReset, AttachmentReset);
    }

    /// <summary>The attack layer over <paramref name="baseAnim"/>: the attack clip once per attack, the attachment back when it is done.</summary>
    internal void UpdateAttackLayer(string baseAnim)
    {
        if (IsAttacking && !IsPlayedAttackAnim)
        {
            IsPlayedAttackAnim = true;
            var speed = 1f + CooldownReduce;
            _mixNames[0] = baseAnim;
            _mixNames[1] = AttackAnim;
            _mixSpeeds[0] = speed;
            _mixSpeeds[1] = speed;
            PlayMixAnim(_mixNames, _mixLoops, _mixSpeeds, _mixTracks);
        }
        else if (IsAttackDone)
        {
            ResetAttachment();
        }
    }
}
