/*
 * Prepares the vehicle once, on creation, and checks its settings. Initialize takes the body and
 * its drag, trims the wheel list, then checks the axis names, each wheel and the vehicle as a
 * whole. Findings are logged, and those that go through Fail also clear IsInitialized, without
 * which the frame and physics steps do nothing.
 */
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Gameplay;

// Checking how the vehicle is wired. An error stops it; a warning does not.
public sealed partial class VehicleController
{
    private const string LogPrefix = "VehicleController: ";

    private void Initialize()
    {
        rigibody = Object.Require<Body>();
        normalDrag = rigibody.Drag;
        // Set before the checks, because Fail only clears it; setting it afterwards would wipe out
        // a failure.
        IsInitialized = true;
        // With 4 wheels listed, a NumWheels of 6 becomes 4 and removes none, while 2 drops the
        // last two and 0 leaves no wheels.
        NumWheels = Math.Clamp(NumWheels, 0, Wheels.Count);
        Wheels.RemoveRange(NumWheels, Wheels.Count - NumWheels);

        CheckAxis(ThrottleAxisName, "throttle axis", "axis");
        CheckAxis(SteeringAxisName, "steering axis", "axis");
        CheckAxis(EBrakeButtonName, "e-brake button", "button");
        foreach (var (index, wheel) in Wheels.Index())
            CheckWheel(wheel, $"'s wheel #{index + 1}");
        CheckWhole();

        // Comes after the checks, so that one run logs all the faults they find and not just the
        // first.
        if (!IsInitialized)
            Log.Error($"{LogPrefix}There were problems initializing {Name}. This class will not run.");
        rigibody.CentreOfMass = CenterOfMass;
    }

    private void CheckAxis(string axis, string role, string kind)
    {
        // An empty name means that the control is not used, so it passes.
        if (axis != "" && !Axes.IsKnown(axis))
            Fail($"'s {role} ({axis}) is not a valid {kind} name.");
    }

    private void CheckWheel(WheelControl wheel, string subject)
    {
        WarnIf(wheel is { HasTorque: true, Torque: 0 }, $"{subject} is set to have torque but no torque value.");
        WarnIf(wheel is { HasSteering: true, SteerAngle: 0 }, $"{subject} is set to have steering but no steer angle.");
        WarnIf(!wheel.Transform.IsLive(), $"{subject} does not have an object.");
        if (!wheel.Collider.IsLive())
        {
            Fail($"{subject} does not have a wheel collider.");
            return;
        }

        // Kept so that Drive can change the stiffness for the e-brake and put the old one back.
        wheel.fwheelFrinctionCure = wheel.Collider.ForwardFriction;
        wheel.nomralStiffness = wheel.fwheelFrinctionCure.Stiffness;
    }

    private void CheckWhole()
    {
        // A wheel counts as driven only when its flag is set and its torque is not 0; steering is
        // judged the same way.
        var isDriven = Wheels.Exists(wheel => wheel is { HasTorque: true, Torque: not 0 });
        var isSteered = Wheels.Exists(wheel => wheel is { HasSteering: true, SteerAngle: not 0 });
        var hasAirSpeeds = InAirYawSpeed != 0 || InAirPitchSpeed != 0 || InAirRollSpeed != 0;
        WarnIf(ThrottleAxisName != "" && !isDriven, " has a throttle axis but no wheels with torque.");
        WarnIf(ThrottleAxisName == "" && isDriven, " has wheels with torque but no throttle axis.");
        WarnIf(SteeringAxisName != "" && !isSteered, " has a steering axis but no wheels with steering angles.");
        WarnIf(SteeringAxisName == "" && isSteered, " has wheels with steering angles but no steering axis.");
        WarnIf(EBrakeButtonName == "" && EBrakePower != 0, " has e-brake power but no e-brake button.");
        WarnIf(EBrakeButtonName != "" && EBrakePower == 0, " has an e-brake button but no e-brake power.");
        WarnIf(HasInAirControl && !hasAirSpeeds, " has in-air control but has no in-air speeds.");
        WarnIf(!HasInAirControl && hasAirSpeeds, " has in-air speeds but does not have in-air control.");
        WarnIf(LimitHorizontalVelocity && MaxHorizontalVelocity == 0, " has a maximum horizontal velocity of 0.");
    }

    private void WarnIf(bool isAmiss, string afterName)
    {
        if (isAmiss)
            Log.Warning(LogPrefix + Name + afterName);
    }

    private void Fail(string afterName)
    {
        Log.Error(LogPrefix + Name + afterName);
        IsInitialized = false;
    }
}
