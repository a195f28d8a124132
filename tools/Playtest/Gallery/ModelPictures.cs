/*
 * Builds models straight from their designs, without running a game, and photographs them one at a
 * time. The public Take goes through the bikes stage by stage and then the riders, each mounted on
 * a bike; the private one sets up the showroom, model and camera for a single picture.
 */
using NitroRibbon.Content.Models;
using NitroRibbon.Content.Models.Bikes;
using NitroRibbon.Content.Models.Riders;
using NitroRibbon.Engine.Hosting;
using NitroRibbon.Playtest.Pictures;

namespace NitroRibbon.Playtest.Gallery;

/// <summary>Each stage of each bike, and each rider, in the showroom.</summary>
static class ModelPictures
{
    const float Yaw = 135;

    public static void Take(Album album)
    {
        foreach (var design in BikeDesign.All)
        {
            for (var stage = 0; stage < BikeDesign.StageCount; stage++)
                Take(album, $"{design.ShownName}-stage-{stage + 1}", design.Build(stage, detail: Detail.Showcase).Node);
        }
        foreach (var (index, name) in RiderFigure.Names.Index())
        {
            // The remainder wraps round when there are more riders than bikes. The paint is
            // shifted by one: with four paints, rider 0 gets paint 1 and rider 3 gets paint 0.
            var design = BikeDesign.All[index % BikeDesign.All.Count];
            var bike = design.Build(stage: 0, design.Paints[(index + 1) % design.Paints.Count], Detail.Showcase);
            var rider = new RiderModel(name, Detail.Showcase);
            var pair = new Node(name).With(bike.Node, rider.Node);
            rider.Mount(bike);
            Take(album, $"rider-{name}", pair);
        }
    }

    static void Take(Album album, string name, Node model)
    {
        // A new host for each picture keeps the previous model out of the scene.
        using var host = new HeadlessHost();
        Atmosphere.Current.Sky = Showroom.Sky;
        SceneGraph.Add(new Showroom().Node);
        SceneGraph.Add(model).LocalAngles = new Vector3(0, Yaw, 0);
        var look = Rotation.Look(Showroom.CameraFocus - Showroom.CameraPosition);
        SceneGraph.Add(new Node("Camera") { LocalPosition = Showroom.CameraPosition, LocalRotation = look })
            .Add(new Camera { FieldOfView = Showroom.FieldOfView });
        album.Take(host, name);
    }
}
