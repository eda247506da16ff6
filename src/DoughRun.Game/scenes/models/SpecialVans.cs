using DoughRun.LiveOps;

namespace DoughRun.Scenes;

/// <summary>
/// The vans that drivers of the offers' kinds bring: the same van in the offer's colours, with a mark of its
/// season on the roof and the bonnet.
/// </summary>
public static class SpecialVans
{
    public static readonly string[] Tags = [SpecialTags.WinterOffer, SpecialTags.ValentinesOffer, SpecialTags.EasterOffer];

    public static Mesh For(string tag) => tag switch
    {
        SpecialTags.WinterOffer => Winter(),
        SpecialTags.ValentinesOffer => Valentines(),
        _ => Easter(),
    };

    /// <summary>A red sleigh-van with snow on its roof and a pair of antlers over the cab.</summary>
    private static Mesh Winter()
    {
        var b = Base(Color32.Hex("#D93A34"), Color32.White);
        b.Box(new Vector3(0, 2.1f, 2.2f), new Vector3(2.7f, 0.25f, 1.9f), Color32.White);
        foreach (var x in new[] { -0.7f, 0.7f })
        {
            b.Box(new Vector3(x, 2.35f, 1.8f), new Vector3(0.18f, 1.0f, 0.18f), Color32.Hex("#8A5A34"));
            b.Box(new Vector3(x * 1.45f, 3.0f, 1.8f), new Vector3(0.7f, 0.16f, 0.16f), Color32.Hex("#8A5A34"));
        }
        b.Ball(new Vector3(0, 1.1f, 3.2f), 0.28f, Color32.Hex("#FF4D4D"));
        return b.Build("WinterVan");
    }

    /// <summary>A pink van with a big heart over its cab.</summary>
    private static Mesh Valentines()
    {
        var b = Base(Color32.Hex("#F58BB4"), Color32.Hex("#D6336C"));
        var red = Color32.Hex("#E8334F");
        b.Ball(new Vector3(-0.42f, 3.0f, 2.2f), 0.55f, red);
        b.Ball(new Vector3(0.42f, 3.0f, 2.2f), 0.55f, red);
        b.Placed(Matrix4x4.CreateRotationZ(MathF.PI / 4) * Matrix4x4.CreateTranslation(0, 2.3f, 2.2f),
            m => m.Box(Vector3.Zero, new Vector3(0.95f, 0.95f, 0.8f), red));
        return b.Build("ValentinesVan");
    }

    /// <summary>A butter-yellow van with bunny ears over its cab and painted eggs along its sides.</summary>
    private static Mesh Easter()
    {
        var b = Base(Color32.Hex("#FFE27A"), Color32.Hex("#8CCB6A"));
        foreach (var x in new[] { -0.55f, 0.55f })
        {
            b.Ball(new Vector3(x, 3.0f, 2.1f), 0.45f, Color32.White, 1, new Vector3(0.5f, 2.2f, 0.4f));
            b.Ball(new Vector3(x, 3.0f, 1.95f), 0.3f, Color32.Hex("#F7B6C8"), 1, new Vector3(0.4f, 1.8f, 0.3f));
        }
        var eggs = new[] { Color32.Hex("#9AD1F0"), Color32.Hex("#F58BB4"), Color32.Hex("#B79AF0") };
        for (var i = 0; i < 3; i++)
        {
            foreach (var x in new[] { -1.36f, 1.36f })
                b.Ball(new Vector3(x, 2.1f, -2.4f + i * 1.4f), 0.36f, eggs[i], 1, new Vector3(0.35f, 1.3f, 1));
        }
        return b.Build("EasterVan");
    }

    private static MeshBuilder Base(Color32 body, Color32 stripe)
    {
        var b = new MeshBuilder();
        b.Append(Models.Van(body, stripe, 0), Matrix4x4.Identity);
        return b;
    }
}
