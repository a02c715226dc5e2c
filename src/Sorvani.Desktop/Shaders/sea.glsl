// The sea of the high-detail zones. Each wave matrix is a scale (xy) and an offset (zw) that has followed the aircraft to _WaveAnchor.
#include water

VARYING vec3 point;
VARYING vec4 waves;
VARYING vec2 mapUv;

#ifdef VERTEX

// Its depth is laid first by a program that shades nothing, and must be met to the bit when the surface is painted.
invariant gl_Position;

uniform vec4 _WaveMatrix, _WaveMatrix2, _WaterMapTiling;
uniform vec2 _WaveAnchor;

void main() {
    // The plane rises with the aircraft; the surface is drawn at sea level all the same, so that it never floods a coast.
    point = (Model * vec4(Position, 1.0)).xyz;
    point.y = -Eye.y;
    vec2 world = point.xz + Eye.xz, followed = _WaveAnchor / 1000.0;
    waves = vec4((world * _WaveMatrix.xy + _WaveMatrix.zw - followed) * 9.0, (world * _WaveMatrix2.xy + _WaveMatrix2.zw - followed) * 3.0);
    mapUv = _WaterMapTiling.xy + (0.5 - (world - _WaveAnchor) / 60000.0) * _WaterMapTiling.zw;
    gl_Position = ViewProjection * vec4(point, 1.0);
}

#else

uniform sampler2D _WaterMap;
uniform sampler2D _ReflectionTex;
uniform vec4 _MirrorRight, _MirrorUp, _MirrorForward;

void main() {
#ifdef DEPTH_ONLY
    Pixel = vec4(0.0);
#else
    vec2 slope = texture(MainTexture, waves.zw).rg - 0.5;
    vec3 deep = Tint.rgb;
#ifndef LOW_QUALITY
    slope = slope * 0.7 + (texture(MainTexture, waves.xy).rg - 0.5) * 0.8;
    deep *= textureLod(_WaterMap, mapUv, 0.0).rgb * 2.0;
#endif
    slope *= 0.42;

    vec3 bounced = normalize(point * vec3(1.0, -1.0, 1.0));
    vec3 mirrored = skyReflection(vec3(bounced.x, bounced.y + 0.1 + abs(slope.y), bounced.z));
#ifdef WATER_REFLECTIVE
    vec2 seen = vec2(dot(bounced, _MirrorRight.xyz), dot(bounced, _MirrorUp.xyz)) / dot(bounced, _MirrorForward.xyz);
    vec4 land = textureLod(_ReflectionTex, 0.5 + 0.5 * seen + slope * vec2(0.03, 0.09), 0.0);
    mirrored = mix(mirrored, land.rgb, land.a * 0.8);
#endif
    Pixel = vec4(fogged(waterColor(deep, mirrored, point, slope), point), 1.0);
#endif
}

#endif
