// The dome behind everything. The air's colour is worked out per vertex; sun, moon, stars and the cloud layers per pixel.
VARYING vec3 direction;
VARYING vec4 air;           // a: how much of the clouds shows through the haze

uniform vec4 ToSun;         // w: strength of the discs
uniform vec4 ToMoon;        // w: strength of the stars
uniform vec4 CloudCover;    // density, sharpness, fogginess, the thickness at which a cloud begins

#ifdef VERTEX

uniform vec3 Zenith;

void main() {
    direction = Position;
    float up = max(Position.y, 0.0);
    float thinAir = saturate(Eye.y / 14000.0);

    // The longer the path through the air, the more the blue gives way to the horizon's white.
    float path = exp(-up * mix(5.5, 13.0, thinAir) * (1.0 - 0.6 * CloudCover.z));
    vec3 blue = Zenith * (1.0 - 0.45 * thinAir) * (1.0 + vec3(0.9, 0.55, 0.18) * (1.0 - CloudCover.z) * exp(-up * 2.2));
    float toward = max(dot(Position, ToSun.xyz), 0.0);
    air.rgb = mix(blue + SunHaze * (0.55 * pow(toward, 10.0)), haze(Position), path);
    air.a = smoothstep(0.015, 0.16 + 0.5 * CloudCover.z * CloudCover.z, up);
    gl_Position = ViewProjection * vec4(Position, 1.0);
}

#else

uniform sampler2D CloudNoise;
uniform sampler2D Stars;
uniform vec4 CloudDrift;
uniform vec3 CloudLit, CloudShade, CalmAmbient;

void main() {
    vec3 view = normalize(direction);
    vec3 color = air.rgb;
    float aboveHorizon = saturate(view.y * 60.0);

    vec3 fromSun = view - ToSun.xyz;
    float sun = dot(fromSun, fromSun);
    color += vec3(1.0, 0.86, 0.62) * (ToSun.w * aboveHorizon * 0.00035 / (sun + 0.00006)) * saturate(ToSun.y * 20.0 + 1.0);

#ifdef STARS
    vec3 fromMoon = view - ToMoon.xyz;
    float moon = dot(fromMoon, fromMoon);
    float disc = saturate((0.00034 - moon) * 30000.0);
    float seas = textureLod(CloudNoise, fromMoon.xy * 9.0 + fromMoon.z * 7.0, 0.0).r;
    vec3 stars = textureLod(Stars, view.xz / (1.0 + abs(view.y)) * 1.5, 0.0).rgb * (1.6 * air.a);
    color += mix(stars + vec3(0.5, 0.6, 0.8) * (0.0004 / (moon + 0.0016)), vec3(0.92, 0.92, 0.85) * (1.0 - 0.3 * seas), disc) * ToMoon.w;
#endif

    if (air.a > 0.0) {
        vec2 plane = view.xz / (view.y + 0.14);
        vec2 cloud = textureLod(CloudNoise, plane * 0.11 + CloudDrift.xy, 0.0).rg;
#ifndef ONE_LAYER
        cloud = mix(cloud, textureLod(CloudNoise, plane.yx * 0.27 + CloudDrift.wz, 0.0).rg, 0.3);
#endif
        float depth = cloud.r - CloudCover.w;
        float cover = saturate(depth * (3.0 + 1.6 * CloudCover.y)) * saturate(CloudCover.x * 6.0);
        float shade = saturate(depth * (1.3 - 0.5 * CloudCover.x) + (0.5 - cloud.g) * 0.55);
        vec3 clouds = mix(CloudLit, CloudShade, shade) + SunHaze * (0.03 / (sun + 0.08));
        clouds += max(Ambient - CalmAmbient, 0.0) * cloud.r;
        color = mix(color, clouds, cover * cover * (3.0 - 2.0 * cover) * air.a);
    }
    Pixel = vec4(color, 1.0);
}

#endif
