namespace Glimmerfen.Game;

/// <summary>The battle camera's timed moves. Each ends in the rest view.</summary>
internal static class CameraMoves
{
    private const float IntroPause = 0.5f;
    private const float EyeTravel = 0.24f;
    private const float EyeTravelWait = 0.25f;

    private const float CloseUpFieldOfView = 5;
    private const float PortraitFieldOfView = 30;
    private const float ZoomStep = 0.01f;
    private const float ZoomSluggishness = 40;

    private static readonly Vector3 PortraitOffset = new(0, 3.5f, 0);

    extension(BattleView view)
    {
        /// <summary>Looks down on both fighters, then dives into the creature's eyes.</summary>
        public IEnumerable<Wait> Intro()
        {
            view.EnterThirdPerson(CameraController.HidePos);
            yield return Wait.Seconds(IntroPause);
            yield return Wait.For(view.Glide(CameraController.HidePos, BattleView.StartPosShoulder, 2 * view.TimeDuration));
            view.ReturnToFirstPerson();
        }

        /// <summary>Hands the view over to <paramref name="head"/> for a while, and takes it back.</summary>
        public IEnumerable<Wait> Attack(Transform head, float seconds)
        {
            view.ReturnToFirstPerson();
            view.Eye.LocalPosition = view.EyeAtRest;
            view.Rig.Follow = view.Eye;
            view.Eye.TweenLocalPosition(view.Creature.Blorvist.CameraPos, EyeTravel);
            yield return Wait.Seconds(EyeTravelWait);

            view.Rig.Follow = head;
            yield return Wait.Seconds(seconds);

            view.Eye.Position = head.Position;
            view.Rig.Follow = view.Eye;
            view.Eye.TweenLocalPosition(view.EyeAtRest, EyeTravel);
            yield return Wait.Seconds(EyeTravelWait);
        }

        /// <summary>Steps outside the creature to watch its ultimate.</summary>
        public IEnumerable<Wait> CameraAbility(float seconds)
        {
            var outside = view.Creature.Blorvist.CameraAbilityPos;
            view.EnterThirdPerson(BattleView.StartPosShoulder);
            yield return Wait.For(view.Glide(BattleView.StartPosShoulder, outside, view.TimeDuration));
            yield return Wait.Seconds(seconds - view.TimeDuration);
            yield return Wait.For(view.Glide(view.Shoulder, BattleView.StartPosShoulder, view.TimeDuration));
            view.ReturnToFirstPerson();
        }

        /// <summary>Cuts to a distant enemy's feet, and draws back and up until all of it is seen.</summary>
        public IEnumerable<Wait> Present(Transform enemy)
        {
            var (rig, aim) = (view.Rig, new FramingAim());
            (rig.Aim, rig.LookAt, rig.FieldOfView) = (aim, enemy, CloseUpFieldOfView);
            for (var timer = 0f; timer < 1; timer += ZoomStep)
            {
                rig.FieldOfView = Scalar.Lerp(rig.FieldOfView, PortraitFieldOfView, timer / ZoomSluggishness);
                aim.TrackedOffset = Vector3.Lerp(aim.TrackedOffset, PortraitOffset, timer / ZoomSluggishness);
                yield return Wait.Seconds(ZoomStep);
            }

            (rig.LookAt, rig.FieldOfView) = (view.Creature.CameraTarget, BattleView.FieldOfView);
            view.ReturnToFirstPerson();
        }

        /// <summary>A glide back into the eyes ends as it reaches them: the rest of the way would be a lurch in first person.</summary>
        private IEnumerable<Wait> Glide(Vector3 from, Vector3 to, float seconds)
        {
            var isComingHome = view.IsOutside(from) && !view.IsOutside(to);
            for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
            {
                view.Shoulder = Vector3.Lerp(from, to, elapsed / seconds);
                if (isComingHome && !view.IsOutside(view.Shoulder))
                {
                    break;
                }

                view.Approach(elapsed / seconds);
                yield return Wait.Frame;
            }

            view.Shoulder = to;
        }
    }
}
