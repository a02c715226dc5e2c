// Comes before every shader. A shader file holds both stages, told apart by VERTEX.
// Positions are in world axes, relative to the camera: add Eye for a world position.

#ifdef VERTEX
#define VARYING out
layout(location = 0) in vec3 Position;
layout(location = 1) in vec3 Normal;
layout(location = 2) in vec2 Uv;
layout(location = 3) in vec4 Color;
layout(location = 4) in vec2 Extra;
#else
#define VARYING in
out vec4 Pixel;
#endif

uniform mat4 Model;
uniform mat4 ViewProjection;
uniform vec3 Eye;
uniform vec3 CameraRight;
uniform vec3 CameraUp;
uniform float PixelSize;    // metres that one pixel covers at a depth of 1 m
uniform float Time;         // game time, seconds

uniform vec4 Tint;
uniform vec4 Tiling;
uniform sampler2D MainTexture;

uniform vec3 SunDirection;  // towards the sun, or the moon at night
uniform vec3 SunColor;
uniform vec3 Ambient;
uniform vec3 FogColor;
uniform float FogDensity;

// Set by the sky; all zero without one.
uniform vec3 ZenithColor;
uniform vec3 SunHaze;       // added to the haze towards the sun
uniform float Night;        // 0 by day, 1 when the lights are on
uniform float SnowCover;    // 0..1: fresh snow on open ground
uniform float WorldEdge;    // 1 / the distance at which the land has melted into the horizon

// Whiter than white, because it only lies under a dull sky.
const vec3 FreshSnow = vec3(1.2, 1.2, 1.3);

float saturate(float x) { return clamp(x, 0.0, 1.0); }

// The colour of the horizon in a direction.
vec3 haze(vec3 direction) {
    float toward = max(dot(direction, SunDirection), 0.0);
    toward *= toward;
    return FogColor + SunHaze * (toward * toward);
}

// How much of a point the air hides, 0..1. The air thins with height.
float fogAmount(vec3 point) {
#ifdef FOGGED
    float height = max(Eye.y + 0.5 * point.y, 0.0) * (1.0 / 3000.0);
    float clear = exp(-FogDensity * length(point) / (1.0 + height * height));
    float edge = saturate(dot(point.xz, point.xz) * WorldEdge * WorldEdge);
    return 1.0 - clear * (1.0 - edge * edge * (3.0 - 2.0 * edge));
#else
    return 0.0;
#endif
}

vec3 fogged(vec3 color, vec3 point) {
#if !defined(FOGGED)
    return color;
#elif defined(ADDITIVE)
    return color * (1.0 - fogAmount(point));
#else
    return mix(color, haze(normalize(point)), fogAmount(point));
#endif
}

// A cheap stand-in for the sky, for reflections.
vec3 skyReflection(vec3 direction) {
    float up = 1.0 - saturate(direction.y);
    up *= up;
    vec3 sky = mix(ZenithColor + Ambient * 0.25, haze(direction), up * up);
    return mix(Ambient * 0.45, sky, saturate(direction.y * 8.0 + 1.0));
}

vec3 skyLight(vec3 normal) { return Ambient * (0.8 + 0.2 * normal.y); }

#ifndef VERTEX

#ifdef SHADOWED
uniform sampler2D ShadowTexture;
uniform vec4 ShadowU, ShadowV, ShadowDepth;
uniform float ShadowStrength;
uniform float ShadowSoftness;   // how far the shadow's edge is blurred, as a share of its square's side
#endif

#ifdef SPOTLIT
uniform vec4 SpotPosition;  // w: 1 / range
uniform vec4 SpotDirection; // w: cosine of half the cone
uniform vec3 SpotColor;
#endif

// The light that reaches a surface: sky, sun, and on the ground the aircraft's shadow and landing light.
vec3 lighting(vec3 normal, vec3 point) {
    vec3 sun = SunColor * max(dot(normal, SunDirection), 0.0);
    vec3 light = skyLight(normal) + sun;
#ifdef SHADOWED
    vec4 p = vec4(point, 1.0);
    vec3 onto = vec3(dot(p, ShadowU), dot(p, ShadowV), dot(p, ShadowDepth));
    if (all(lessThan(abs(onto - 0.5), vec3(0.5)))) {
        float shade = textureLod(ShadowTexture, onto.xy, 0.0).a;
        if (ShadowSoftness > 0.0) {
            vec2 blur = vec2(ShadowSoftness, -ShadowSoftness);
            shade += textureLod(ShadowTexture, onto.xy + blur.xx, 0.0).a + textureLod(ShadowTexture, onto.xy + blur.xy, 0.0).a
                + textureLod(ShadowTexture, onto.xy + blur.yx, 0.0).a + textureLod(ShadowTexture, onto.xy + blur.yy, 0.0).a;
            shade *= 0.2;
        }
        light -= (sun + Ambient * 0.2) * (shade * ShadowStrength * (1.0 - onto.z * onto.z));
    }
#endif
#ifdef SPOTLIT
    vec3 ray = point - SpotPosition.xyz;
    float reach = length(ray);
    float cone = saturate((dot(ray, SpotDirection.xyz) / reach - SpotDirection.w) / (1.0 - SpotDirection.w));
    float fade = saturate(1.0 - reach * SpotPosition.w);
    light += SpotColor * (cone * fade * fade * Night);
#endif
    return light;
}

#endif
