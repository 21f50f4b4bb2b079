namespace Orvane.Desktop;

/// <summary>Anti-aliasing for a finished picture: finds steps in brightness and blurs along them.</summary>
internal static class EdgeFilter
{
    private const string Source = """
        #ifdef VERTEX
        layout(location = 0) in vec3 aPosition;
        layout(location = 2) in vec2 aUv;
        out vec2 vUv;

        void main()
        {
            vUv = aUv;
            gl_Position = vec4(aPosition, 1.0);
        }
        #else
        uniform sampler2D _MainTex;
        in vec2 vUv;
        out vec4 oColor;

        const float LeastContrast = 0.03;
        const float LongestReach = 4.0;

        vec3 at(vec2 uv) { return textureLod(_MainTex, uv, 0.0).rgb; }
        float brightness(vec3 color) { return dot(color, vec3(0.3, 0.55, 0.15)); }

        void main()
        {
            vec2 texel = 1.0 / vec2(textureSize(_MainTex, 0));
            vec3 color = at(vUv);
            float centre = brightness(color);
            float sw = brightness(at(vUv - 0.5 * texel));
            float ne = brightness(at(vUv + 0.5 * texel));
            if (max(abs(sw - centre), abs(ne - centre)) > LeastContrast * 0.25)
            {
                float nw = brightness(at(vUv + vec2(-0.5, 0.5) * texel));
                float se = brightness(at(vUv + vec2(0.5, -0.5) * texel));
                vec2 along = vec2(nw + ne - sw - se, nw + sw - ne - se);
                vec2 reach = along / (min(abs(along.x), abs(along.y)) + 0.004);
                reach = clamp(reach, -LongestReach, LongestReach) * texel;
                vec3 near = 0.5 * (at(vUv - reach / 6.0) + at(vUv + reach / 6.0));
                vec3 far = 0.5 * near + 0.25 * (at(vUv - reach * 0.5) + at(vUv + reach * 0.5));
                float least = min(centre, min(min(nw, ne), min(sw, se)));
                float most = max(centre, max(max(nw, ne), max(sw, se)));
                float reached = brightness(far);
                color = reached < least || reached > most ? near : far;
            }

            oColor = vec4(color, 1.0);
        }
        #endif
        """;

    public static Material Create() => new(new Shader(Source) { Name = "Edge filter" });
}
