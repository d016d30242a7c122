/*
 * Builds a whole person from the ground up by nesting pen positions: feet at the origin, then the
 * hips, then the pit of the neck, then wrists and head. Up is negative y. Draw runs three passes
 * over the same joints: BehindLegs, Legs and OverLegs, and the first and last turn about the hips
 * by the pose's lean while the legs stay put. Left limbs use the same code as right ones,
 * mirrored, so +x means away from the body in both. Each scoped pen position lasts until its using
 * ends.
 */
using System.Numerics;
using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>Draws a character in a pose, standing on the origin and at most about 870 units tall.</summary>
sealed class Figure(Character who, Pose pose)
{
    /// <summary>The scale at which any figure, arms spread, fits a box of 640 by 900.</summary>
    public const float FitScale = 0.97f;

    const float AnkleHeight = 34;
    const float HeadScale = 0.98f;
    /// <summary>
    /// From the pit of the neck up to the eyes. The chin is near 110 on a head sketch, which
    /// HeadScale brings to about 108, so the chin meets the neck.
    /// </summary>
    const float HeadAboveNeck = 108;
    const float CueLength = 660;

    readonly Head head = new(who, pose.Mood);
    readonly Physique body = who.Physique;

    /// <summary>The height of the eyes above the ground.</summary>
    public float EyeHeight => HipHeight + Physique.HipLine + HeadAboveNeck - pose.Slump;

    float HipHeight => AnkleHeight + body.Leg * pose.Stance.Height;

    /// <summary>Draws the figure with its eyes, rather than its feet, on the origin.</summary>
    public void DrawFromEyes(Pen pen) => pen.Put(Draw, -Ray(pose.Lean, Physique.HipLine + HeadAboveNeck).X, EyeHeight);

    public void Draw(Pen pen)
    {
        // The shadow is drawn before moving to the hips and outside the contoured group, so it
        // stays flat on the ground and takes no outline.
        pen.Flat(Oval(0, -6, body.Hip + 105, 20), Hue.Ink.Alpha(0.3f));
        using var hips = pen.At(0, -HipHeight);
        pen.Contoured(p => p.Put(BehindLegs, turn: pose.Lean).Put(Legs).Put(OverLegs, turn: pose.Lean));
    }

    void BehindLegs(Pen pen)
    {
        using var neck = pen.At(0, -Physique.HipLine);
        // Capes hang straight from the shoulders however the body leans.
        pen.Put(who.Behind, turn: -pose.Lean);
        // Cues and back hair go down first so that legs, torso and fists cover them.
        EachArm(pen, HeldCue);
        AtHead(pen, head.DrawBack);
    }

    void Legs(Pen pen)
    {
        pen.Put(p => Leg(p, pose.Stance.Left), flip: true).Put(p => Leg(p, pose.Stance.Right));
        pen.Put(who.Skirt, 0, -Physique.HipLine);
    }

    void OverLegs(Pen pen)
    {
        using var neck = pen.At(0, -Physique.HipLine);
        // Order makes the overlaps: the torso hides the shoulder ends of the arms, the head covers
        // the neck and trim, and the forearms come last so that hands can rest on chest or face.
        EachArm(pen, Arm);
        pen.Cel(body.Torso, who.Top, who.Garb, depth: 0.12f);
        pen.Solid(Sym($"M0 -50 L{body.Neck} -50 L{body.Neck} -8 Q{body.Neck * 0.7f} 18 0 20"), who.Skin.Shade).Put(who.Trim);
        AtHead(pen, head.DrawFront);
        EachArm(pen, Forearm);
    }

    void AtHead(Pen pen, Sketch part)
    {
        // The nod pivots 20 above the neck pit. The second offset takes those 20 back, so without
        // a nod the eyes sit at Slump - 108. Both head layers pass through here and therefore stay
        // aligned.
        using var chin = pen.At(0, pose.Slump - 20, turn: pose.Nod);
        pen.Put(part, 0, 20 - HeadAboveNeck, HeadScale);
    }

    void EachArm(Pen pen, Action<Pen, Gesture> part) => pen.Put(p => part(p, pose.Left), flip: true).Put(p => part(p, pose.Right));

    void Leg(Pen pen, LegPose leg)
    {
        // Set in by the thigh's radius, so the outer edge of the leg falls on the hip's width.
        var hip = new Vector2(body.Hip - body.Thigh, 0);
        var (knee, ankle) = (hip + leg.Knee * body.Leg, hip + leg.Ankle * body.Leg);
        var (kneeRadius, ankleRadius) = (body.Thigh * 0.76f, body.Thigh * 0.56f);
        pen.Cel(Bone(hip, body.Thigh, knee, kneeRadius) + Bone(knee, kneeRadius, ankle, ankleRadius), who.Trousers);
        pen.Line($"M{knee.X - 12} {knee.Y + 4} Q{knee.X} {knee.Y + 11} {knee.X + 10} {knee.Y + 5}", who.Trousers.Dark(0.3f));
        // Zero must be excluded: top would then equal the ankle, and normalizing a zero vector
        // below gives NaN.
        if (who.BootHeight > 0)
        {
            var top = Vector2.Lerp(ankle, knee, who.BootHeight);
            pen.Cel(Band(top, kneeRadius + 2, ankle, ankleRadius + 2), who.Shoes);
            pen.Cel(Band(top, kneeRadius + 6, top + Vector2.Normalize(ankle - top) * 18, kneeRadius + 5), who.Cuffs ?? who.Shoes);
        }
        using var foot = pen.At(ankle.X, ankle.Y, 0.45f + body.Thigh / 70, leg.ToeDown);
        pen.Cel("M-24 -8 Q0 2 22 -10 Q30 2 48 6 Q68 12 66 30 L-26 30 Z", who.Shoes).Line("M34 11 Q46 11 53 17", Hue.White.Alpha(0.45f), 4);
        pen.Solid(Block(-28, 27, 96, 7, 3), who.Shoes.Dark(0.45f));
    }

    (Vector2 Shoulder, Vector2 Elbow, Vector2 Wrist) Joints(Gesture gesture)
    {
        var shoulder = new Vector2(body.Shoulder - body.Arm * 0.45f, 14 + body.Arm);
        var wrist = shoulder + gesture.Wrist;
        // Only x is replaced; the height still counts from the shoulder. Fold's wrist (-8, 92)
        // lands 8 past the midline and 92 below the shoulder joint.
        return (shoulder, shoulder + gesture.Elbow, gesture.FromMidline ? wrist with { X = gesture.Wrist.X } : wrist);
    }

    float HandScale => 0.5f + body.Arm / 54;

    Vector2 Grip(Gesture gesture)
    {
        var (_, elbow, wrist) = Joints(gesture);
        // The middle of the palm, beyond the wrist in line with the forearm. Elbow and wrist must
        // differ, or the direction is NaN.
        return wrist + Vector2.Normalize(wrist - elbow) * 24 * HandScale;
    }

    void Arm(Pen pen, Gesture gesture)
    {
        var (shoulder, elbow, wrist) = Joints(gesture);
        var (elbowRadius, wristRadius) = (body.Arm * 0.84f, body.Arm * 0.64f);
        string arm = Bone(shoulder, body.Arm, elbow, elbowRadius) + Bone(elbow, elbowRadius, wrist, wristRadius);
        var sleeve = who.Sleeves ?? who.Top;
        pen.Cel(arm, who.SleeveLength < 1 ? who.Skin : sleeve, depth: 0.1f);
        if (who.SleeveLength is > 0 and < 1)
        {
            // Doubling maps the sleeve onto the upper arm: 0.25 ends halfway to the elbow, 0.5 at
            // it.
            var hem = Vector2.Lerp(shoulder, elbow, who.SleeveLength * 2);
            pen.Cel(Disc(shoulder.X, shoulder.Y, body.Arm + 3) + Band(shoulder, body.Arm + 3, hem, body.Arm + 1), sleeve);
        }
    }

    /// <summary>The arm lies behind the torso, so its lower half is drawn again in front, with the hand and what that holds.</summary>
    void Forearm(Pen pen, Gesture gesture)
    {
        var (_, elbow, wrist) = Joints(gesture);
        var along = Vector2.Normalize(wrist - elbow);
        // Redraws the entire arm through a forearm-shaped clip, 3 wider than the limb, so sleeve
        // and shading match the copy behind the torso.
        pen.Inside(Bone(elbow, body.Arm * 0.84f + 3, wrist, body.Arm * 0.64f + 3), p => Arm(p, gesture));
        if (gesture.ShowsProp)
        {
            pen.Put(who.Prop, Grip(gesture).X, Grip(gesture).Y);
        }
        var hand = who.Gloves ?? who.Skin;
        using (pen.At(wrist.X, wrist.Y, HandScale, float.RadiansToDegrees(MathF.Atan2(along.Y, along.X))))
        {
            pen.Cel(gesture.Hand.Shape, hand, depth: 0.09f).Line(gesture.Hand.Creases, hand.Shade.Dark(0.45f), 2.5f);
        }
        if (who.Cuffs is { } cuffs)
        {
            pen.Cel(Band(wrist - along * 18, body.Arm * 0.7f + 5, wrist + along * 2, body.Arm * 0.7f + 4), cuffs);
        }
    }

    void HeldCue(Pen pen, Gesture gesture)
    {
        if (gesture.Cue is not var (tilt, butt))
        {
            return;
        }
        // A standing cue must not sink into the ground under a short character.
        float aboveGround = HipHeight + Physique.HipLine - Grip(gesture).Y - 14;
        using var grip = pen.At(Grip(gesture).X, Grip(gesture).Y, turn: tilt);
        float length = Math.Abs(tilt) > 45 ? CueLength * 0.76f : CueLength;
        // The butt distance is capped at the grip's height above the ground less 14: with the grip
        // 400 up, HoldCue's 450 becomes 386.
        pen.Put(p => Billiards.Cue(p, who.Cue, length), 0, Math.Min(butt, aboveGround));
    }
}
