namespace Game.Character;

// The way to the car, and the way back.
public sealed partial class Transformer
{
    /// <summary>Seconds after a change of the two-part model before the next may start.</summary>
    private const float RestSeconds = 1;

    /// <summary>A collider cannot be of no size at all.</summary>
    private const float LeastColliderShare = 0.01f;

    private DrivableVehicle? car;

    /// <summary>The car's own health, kept while it lives on the robot's.</summary>
    private CharacterStat? carHealth;
    private float transformationStartTime;

    private static PlayerInteractionsManager Interactions => PlayerInteractionsManager.Instance;

    /// <summary>Makes a robot at once of a car, or of whatever is half way between the two.</summary>
    public void ResetToRobotForm()
    {
        if (!transforming && currentForm == TransformerForm.Robot)
            return;
        StopRoutines();
        // The car may be in the middle of its own explosion, which needs it where it is.
        if (car is not null)
            PoolManager.Instance.ReturnToPoolWithDelay(LeaveCar(car), 0);
        StandUp();
    }

    private IEnumerable<Wait> BecomeCar()
    {
        transforming = true;
        Hold(true);
        if (isPlayer)
            Hero.ComeToAStand(timeToTPose);
        yield return Wait.Seconds(timeToTPose);

        transformationStartTime = Clock.Time;
        GrowCollider(0);
        transformationCollider.Node.Active = true;
        ShowChangingModel(TransformerForm.Car);
        yield return Wait.Seconds(timeToTransformationToTransport);

        HideChangingModel();
        currentForm = TransformerForm.Car;
        EnterCar();
        Finish();
    }

    private IEnumerable<Wait> BecomeRobot(Node? existingCar, HitEntity? target)
    {
        transforming = true;
        if (existingCar is not null)
        {
            Init(TransformerForm.Robot);
            car = existingCar.Require<DrivableVehicle>();
        }
        PoolManager.Instance.ReturnToPool(LeaveCar(car!));
        Hold(true);
        ShowChangingModel(TransformerForm.Robot);
        Trace("Начал проигрывать трансформацию");
        yield return Wait.Seconds(timeToTransformationToRobot);

        Trace("Закончил проигрывать трансформацию");
        StandUp();
        if (!isPlayer && target is not null)
            BaseNpc.TurnOn(target);
    }

    private void EnterCar()
    {
        car = PoolManager.Instance.GetFromPool<DrivableVehicle>(
            carTemplate,
            Node.Position + Node.ToWorldDirection(carOffset),
            Node.Rotation
        );
        var status = car.GetVehicleStatus();
        (carHealth, status.Health, status.Faction) = (status.Health, Owner.Health, Owner.Faction);
        status.Defence.Set(Owner.Defence);
        Node.SetParent(car.Node);
        if (isPlayer)
            Interactions.InstantEnterVehicle(car, isTransformer: true);
    }

    /// <returns>The car, which is the caller's to put away.</returns>
    private DrivableVehicle LeaveCar(DrivableVehicle left)
    {
        if (isPlayer)
            Interactions.InstantExitVehicle(isTransformer: true);
        Node.SetParent(Node.Root);
        Node.Rotation = Quaternion.Euler(0, left.Node.Forward.Yaw, 0);
        Node.Position = left.Node.Position - Node.ToWorldDirection(carOffset);
        Node.Get<DontGoThroughThings>()?.SetPrevPostion();
        if (carHealth is not null)
            left.GetVehicleStatus().Health = carHealth;
        (car, carHealth) = (null, null);
        return left;
    }

    private void StandUp()
    {
        HideChangingModel();
        (robotModel.Active, MainAnimator.Enabled, Body.IsKinematic) = (true, true, false);
        MainAnimator.Rebind();
        currentForm = TransformerForm.Robot;
        Hold(false);
        Finish();
    }

    private void Finish()
    {
        (transforming, delayTransformCountdown) = (false, UseTransformerTransforming ? RestSeconds : 0);
        MarkSkillBar(false);
    }

    /// <summary>While the two-part model plays, the skill bar counts as busy and lets no finger through.</summary>
    private void MarkSkillBar(bool busy)
    {
        if (UseTransformerTransforming && Node.Get<PlayerSkillController>() is { } skills)
            skills.isOnSkill = busy;
    }

    /// <summary>Takes the body from whoever steers it, or gives it back.</summary>
    private void Hold(bool isHeld)
    {
        if (!isPlayer)
        {
            BaseNpc.CurrentController?.Enabled = !isHeld;
            return;
        }
        CameraManager.Instance.ActivateModeOnStart.SetCameraConfigMode(
            isHeld ? CameraSets.ChangingForm : CameraSets.Default
        );
        HideFootButtons(isHeld);
        if (isHeld)
        {
            MarkSkillBar(true);
            Motor.ExitAnimStart();
        }
        else
            Motor.ExitAnimEnd();
    }

    /// <summary>Gives back only the buttons that it hid, so that one hidden for another reason stays hidden.</summary>
    private void HideFootButtons(bool isHeld)
    {
        if (!isHeld)
        {
            foreach (var button in hiddenFootButtons)
                button.OrNull()?.Active = true;
            hiddenFootButtons.Clear();
            return;
        }
        foreach (var button in footButtons)
            if (button.Active && hiddenFootButtons.Add(button))
                button.Active = false;
    }

    private void ShowChangingModel(TransformerForm towards)
    {
        Body.Velocity = Vector3.Zero;
        (robotModel.Active, MainAnimator.Enabled, Body.IsKinematic) = (false, false, true);
        var isToCar = towards == TransformerForm.Car;
        if (transformerTransforming is null)
        {
            transformationModel!.Active = true;
            var animator = transformationModel.Require<Animator>();
            animator.SetFloat(SpeedMultipler, isToCar ? -animationDirection : animationDirection);
            animator.SetBool(Transformating, true);
        }
        else if (isToCar)
            transformerTransforming.TransformToCar();
        else
            transformerTransforming.TransformToRobot();
    }

    private void HideChangingModel()
    {
        transformationCollider.Node.Active = false;
        transformationModel?.Active = false;
        transformerTransforming?.Hide();
    }

    private void GrowCollider(float share)
    {
        share = Math.Clamp(share, LeastColliderShare, 1);
        (transformationCollider.Size, transformationCollider.Center) = (trColSize * share, trColCenter * share);
    }

    private void Trace(string line)
    {
        if (DebugLog)
            Log.Info(line);
    }
}
