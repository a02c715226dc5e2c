VARYING vec3 point;
VARYING vec3 normal;
VARYING vec2 uv;
VARYING vec4 color;

#ifdef VERTEX

void main() {
    point = (Model * vec4(Position, 1.0)).xyz;
    normal = normalize(mat3(Model) * Normal);
    uv = Tiling.xy + Uv * Tiling.zw;
    color = Color * Tint;
    gl_Position = ViewProjection * vec4(point, 1.0);
}

#else

uniform vec3 Emission;
uniform sampler2D EmissionTexture;
uniform float Gloss;

void main() {
    vec4 surface = color;
#ifdef TEXTURED
    surface *= texture(MainTexture, uv);
#endif
#ifdef GATHERS_SNOW
    surface.rgb = mix(surface.rgb, FreshSnow, 0.8 * SnowCover);
#endif
    vec3 n = normalize(normal);
#ifdef TWO_SIDED
    n = gl_FrontFacing ? n : -n;
#endif
    vec3 shaded = surface.rgb * lighting(n, point);

#ifdef FILL_LIGHT
    // Light thrown back by the ground keeps the shaded side of white paint white, and an aircraft in sight against a dark land.
    shaded += surface.rgb * (SunColor * (0.3 * saturate(0.8 - 1.3 * max(dot(n, SunDirection), 0.0))) + Night * vec3(0.1, 0.1, 0.11));
#endif

#ifdef GLOSSY
    vec3 view = normalize(point);
    vec3 mirrored = reflect(view, n);
    float grazing = 1.0 - saturate(-dot(view, n));
    shaded = mix(shaded, skyReflection(mirrored), Gloss * (0.1 + 0.5 * grazing * grazing * grazing));
    shaded += SunColor * (Gloss * 0.8 * pow(max(dot(mirrored, SunDirection), 0.0), 8.0 + 90.0 * Gloss * Gloss));
#endif

    vec3 glow = Emission;
#ifdef EMISSION_TEXTURED
    vec4 mask = texture(EmissionTexture, uv);
    glow *= mask.rgb * mask.a;
#endif
#ifdef NIGHT_EMISSION
    glow *= Night;
#endif
    Pixel = vec4(fogged(shaded + glow, point), surface.a);
}

#endif
