namespace DoughRun.Interface;

/// <summary>
/// Computes, once, the matrix that flattens a mesh onto the ground plane along the light, and hands it to the
/// material that every planar shadow shares. Matrices are in the shader's layout: row r of the matrix is row r of
/// the struct, for column vectors.
/// </summary>
public sealed class PlaneShadowsMaster : Component
{
    private static readonly PerRun<Holder> holder = new(() => new Holder());

    public Vector3 planeNormal = Vector3.UnitY;
    public Vector3 planePosition = Vector3.Zero;
    public Transform? lightTransform;
    public Material? shadowMaterial;
    public Matrix4x4 mat;

    public static PlaneShadowsMaster? instance
    {
        get => holder.Value.Master;
        private set => holder.Value.Master = value;
    }

    /// <summary>The shared shadow material of the master in use; the loaded scenes are searched when none is known.</summary>
    public static Material? Material
    {
        get
        {
            if (instance is not { IsAlive: true })
                instance = Run.Current.Scenes.AllComponents<PlaneShadowsMaster>(includeInactive: true).FirstOrDefault();
            return instance?.shadowMaterial;
        }
    }

    protected override void OnCreated()
    {
        instance = this;
        Compute();
    }

    public void Compute()
    {
        if (lightTransform is not null) mat = Directional(lightTransform.Forward, planeNormal, planePosition);
        if (shadowMaterial is null) return;
        shadowMaterial.SetMatrix("_ProjectionMatrix", mat);
        shadowMaterial.SetVector("_PlaneNormal", new Vector4(planeNormal, 0));
    }

    public Matrix4x4 SpotLight() => lightTransform is null ? default : Directional(lightTransform.Forward, planeNormal, planePosition);

    /// <summary>The flattening matrix for a light at a point, casting in every direction.</summary>
    public Matrix4x4 PointLight()
    {
        if (lightTransform is null) return default;
        var p = lightTransform.Position;
        var n = -planeNormal;
        var k = Vector3.Dot(planePosition, n);
        var e = k - Vector3.Dot(p, n);
        var m = new Matrix4x4();
        for (var r = 0; r < 3; r++)
        {
            for (var c = 0; c < 3; c++) Set(ref m, r, c, At(p, r) * At(n, c) + (r == c ? e : 0));
            Set(ref m, r, 3, -At(p, r) * k);
        }
        m.M41 = n.X;
        m.M42 = n.Y;
        m.M43 = n.Z;
        m.M44 = -Vector3.Dot(p, n);
        return m;
    }

    /// <summary>M[r][c] = d when r = c, minus L_r n_c; M[r][3] = L_r k; bottom row (0, 0, 0, d); with n the negated plane normal.</summary>
    public static Matrix4x4 Directional(Vector3 light, Vector3 normal, Vector3 point)
    {
        var n = -normal;
        var d = Vector3.Dot(light, n);
        var k = Vector3.Dot(point, n);
        var m = new Matrix4x4();
        for (var r = 0; r < 3; r++)
        {
            for (var c = 0; c < 3; c++) Set(ref m, r, c, (r == c ? d : 0) - At(light, r) * At(n, c));
            Set(ref m, r, 3, At(light, r) * k);
        }
        m.M44 = d;
        return m;
    }

    /// <summary>Applies a matrix in the shader's layout to a point, with the division by the fourth component.</summary>
    public static Vector3 Flatten(Matrix4x4 m, Vector3 x)
    {
        var v = Vector4.Transform(new Vector4(x, 1), Matrix4x4.Transpose(m));
        return v.W == 0 ? x : new Vector3(v.X, v.Y, v.Z) / v.W;
    }

    private static float At(Vector3 v, int i) => i switch { 0 => v.X, 1 => v.Y, _ => v.Z };

    private static void Set(ref Matrix4x4 m, int row, int column, float value) => m[row, column] = value;

    private sealed class Holder
    {
        public PlaneShadowsMaster? Master;
    }
}
