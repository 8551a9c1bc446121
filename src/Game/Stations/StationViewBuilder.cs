using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Services;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.Controllers;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.Worker;
using Quenmoor.Ostravel.Services;
using Quenmoor.Ostravel.Settings;

namespace Quenmoor.Gen2.View;

/// <summary>
/// Builds a station view: the empty plot with its name, the built station in its skin colour with its
/// number plate, the buy button, the flying money, the wire with its electrons, the pulse and the wheels.
/// Only the first wheelCount wheels are made part of the view; the others are built but switched off,
/// so a station never shows a wheel its river has no model for.
/// </summary>
public static class StationViewBuilder
{
    public const string NameKey = "Station.Name";
    public const string NumberKey = "Station.Number";
    public const string WorkerButtonKey = "Window.Workers.Title";

    public static StationView Build(GameObject parent, int stationId, int wheelCount, ViewSettings look, MoneyFlowVFXSettings moneyFlow,
        IPublisherServices? publisher, ViewSounds? sounds = null)
    {
        sounds ??= new ViewSounds();
        var s = look.station;
        var root = parent.CreateChild($"Station {stationId}");
        var controller = root.AddComponent(new StationController { ID = stationId, publisherServices = publisher });
        var plate = ViewSettings.ColorOf(s.plateColor);

        var emptySkin = Shapes.Box(root, "Empty Skin", new Vector3(0, 0.05f, 0), new Vector3(3, 0.1f, 6), ViewSettings.ColorOf(s.plotColor)).Transform;
        var mainSkin = Shapes.Empty(root, "Main Skin", Vector3.Zero).Transform;
        var body = ViewSettings.ColorOf(s.skinColors[(stationId - 1) % s.skinColors.Count]);
        Shapes.Box(mainSkin.GameObject, "Hall", new Vector3(0, 1, 0), new Vector3(2.6f, 2, 5.4f), body);
        Shapes.Box(mainSkin.GameObject, "Roof", new Vector3(0, 2.15f, 0), new Vector3(2.8f, 0.3f, 5.6f), plate);
        // On the wall that faces the camera, below the roof, where the flying money never passes.
        var numberPlate = Shapes.Box(root, "Number Plate", new Vector3(-1.35f, 1.0f, 0), new Vector3(0.1f, 0.6f, 1), plate).Transform;

        var wireObject = Shapes.Empty(root, "Wire", Vector3.Zero);
        // The pylon stands at the hall's side, level with it on screen: out in front, near the bottom of the
        // view where the camera looks steeply down, perspective would tip it over.
        var wire = new[] { new Vector3(0, 2.4f, 0), new Vector3(0, 2.9f, -1.8f), new Vector3(0, 3f, -3.6f) };
        var wireColor = ViewSettings.ColorOf(s.wireColor);
        Shapes.Box(wireObject, "Pylon", new Vector3(0, 1.5f, -3.6f), new Vector3(0.2f, 3f, 0.2f), wireColor);
        var electronColor = ViewSettings.ColorOf(s.electronColor);
        var path = root.AddComponent(new PooledElectroPath
        {
            rateModifier = s.rateModifier,
            baseSpeed = s.baseSpeed,
            speedModifier = s.speedModifier,
            wire = wire,
            wireObject = wireObject,
            electronTemplate = owner =>
            {
                var electron = Shapes.Box(owner, "Electron", Vector3.Zero, new Vector3(0.15f), electronColor);
                return electron.GameObject.AddComponent(new SplineFollower());
            },
        });

        var moneyObject = Shapes.Empty(root, "Money", new Vector3(0, 2.6f, 0));
        // The notes rise straight up the screen, as the world's buttons face the stations camera, and each
        // leaves a little more than its own height behind it before the next one, so they never overlap.
        moneyObject.Transform.LocalEulerAngles = WorldButtonBuilder.CanvasAngles with { X = look.button.canvasTilt - 90 };
        var moneyVfx = moneyObject.AddComponent(new ParticleSystem
        {
            EmissionRate = s.moneyEmissionRate,
            StartColor = ViewSettings.ColorOf(s.moneyColor),
            StartLifetime = 0.6f,
            StartSpeed = 2.4f,
            StartSize = 0.25f,
            SpreadAngle = 10,
        });
        var amount = Shapes.Empty(moneyObject, "Amount", Vector3.Zero).AddComponent(new WorldText { Size = 0.5f });
        var moneyText = moneyObject.AddComponent(new TextParticleSystemController { _text = amount, particle = moneyVfx });

        var popUp = root.AddComponent(new StationPopUp());
        popUp.InstallSettings(mainSkin.GameObject);

        var wheels = new List<WheelView>();
        for (int k = 0; k < s.wheelPositions.Count; k++)
        {
            var wheel = WheelViewBuilder.Build(root, WheelIds.Of(stationId, k), s.wheelPositions[k].ToVector3(), look, publisher, sounds);
            if (k < wheelCount) wheels.Add(wheel);
            else wheel.GameObject.SetActive(false);
        }

        StationView? view = null;
        var workerView = BuildWorkerSlot(root, look, sounds, () => view!);
        view = root.AddComponent(new StationView
        {
            ID = stationId,
            emptySkin = emptySkin,
            mainSkin = mainSkin,
            numberPlate = numberPlate,
            button = WorldButtonBuilder.Station(root, "Buy Button", new Vector3(0.5f, 1.2f, 0), look, sounds, controller.Buy),
            buildStationSound = sounds.Build,
            moneyFlowVFXSettings = moneyFlow,
            moneyVfx = moneyVfx,
            particlesController = moneyText,
            electroPath = path,
            stationPopUp = popUp,
            // Shown with the built station: on the empty plot the buy button stands in its place.
            stationBaseText = WorldButtonBuilder.Caption(mainSkin.GameObject, "Station Name", new Vector3(0.5f, 0.5f, 0), look, NameKey, ViewSettings.ColorOf(look.button.textColor), 40),
            numberPlateText = WorldButtonBuilder.Caption(numberPlate.GameObject, "Number", new Vector3(-0.1f, 0, 0), look, NumberKey, ViewSettings.ColorOf(look.button.textColor), 40),
            workerView = workerView,
            wheels = wheels.ToArray(),
        });
        view.InstallSettings(new Vector3(0, 2.6f, 0));
        return view;
    }

    /// <summary>The worker slot beside the hall: the figure's place and the button that opens the worker window for this station.</summary>
    private static WorkerView BuildWorkerSlot(GameObject root, ViewSettings look, ViewSounds sounds, Func<StationView> station)
    {
        var slot = Shapes.Empty(root, "Worker", new Vector3(-1.8f, 0, 2));
        var skinContainer = Shapes.Empty(slot, "Skin", Vector3.Zero).Transform;
        var controller = slot.AddComponent(new WorkerController());
        // Beside the figure rather than over it; the worker system moves it only up and down.
        var button = WorldButtonBuilder.Simple(slot, "Worker Button", new Vector3(0, WorkerView.ButtonHeightFree, 1.8f), look, sounds,
            () => controller.OpenWorkerWindow(station()));
        button.textField!.GameObject.AddComponent(new LocalizedText { key = WorkerButtonKey });
        return slot.AddComponent(new WorkerView { skinContainer = skinContainer, button = button.GameObject.Parent!.Transform });
    }
}
