// The ground. Cover says what grows where; Landscape, 30 km across, frays those borders, scatters woods and adds ridges.
// Texture fetches are what costs, so a pixel reads only the layers that it shows.
#include water

VARYING vec3 point;
VARYING vec3 normal;
VARYING vec3 place;     // metres: x and z in the ground patterns, y above the sea
VARYING vec2 coverUv;

#ifdef VERTEX

uniform vec3 Corner;
uniform vec2 CoverTiling;

void main() {
    point = (Model * vec4(Position, 1.0)).xyz;
    normal = Normal;
    place = Corner + Position;
    coverUv = Uv * CoverTiling.x + CoverTiling.y;
    gl_Position = ViewProjection * vec4(point, 1.0);
}

#else

uniform sampler2D Cover;        // forest, rock, town, water
uniform sampler2D Landscape;    // slope east, slope north, woods, towns
uniform sampler2D Grain;        // brightness of grass, tree crowns and stone from close by
uniform sampler2D Fields, Forest, Rock, Town, TownLights;
uniform vec4 FieldsLayer, ForestLayer, RockLayer, TownLayer, WaterLayer;    // mean colour, repeats per metre
uniform sampler2D _WaterBumpMap;
uniform vec4 _WaveOffset;
uniform float SnowLine, BasemapDistance;

// Ridges: how much relief to add to the mesh's. TownCover: how much of fully urban ground is built on.
#ifdef ZONE
uniform float Rim;              // 1 / the distance from the origin at which the ground ends
const float Ridges = 0.4, TownCover = 0.98;
#else
const float Ridges = 1.0, TownCover = 0.56;
const float TreeLine = 2000.0;
#endif

const float LandscapeSize = 30000.0;
const float GrainSize = 100.0;
const float GrainRange = 1400.0;
const float WaveSize = 250.0;
const float WaveRange = 9000.0;
const float Shore = 0.15;
const vec3 Snow = vec3(0.9, 0.92, 0.96);
const vec3 Sand = vec3(0.78, 0.72, 0.56);
const vec3 Shallows = vec3(0.13, 0.42, 0.47);

// 0 below zero and 1 above, over at least a pixel so that it does not crawl.
float border(float value, float softness) { return saturate(0.5 + value / (softness + 1.5 * fwidth(value))); }

// Derivatives are unreliable where only some pixels of a quad fetch, so a layer is fetched by all four or by none.
bool shows(float weight) { return weight + fwidth(weight) > 0.0; }

vec3 water(float depth, vec2 ripples, vec3 view) {
    return waterColor(mix(Shallows, WaterLayer.rgb, depth), skyReflection(vec3(view.x, abs(view.y) + 0.1, view.z)), point, ripples);
}

void main() {
    float range = length(point);
    vec3 view = point / range;
    vec4 cover = textureLod(Cover, coverUv, 0.0);
#ifdef PLAIN
    vec4 land = vec4(0.0);
#else
    vec4 land = texture(Landscape, place.xz / LandscapeSize) - 0.5;
#endif

    vec2 slope = -normal.xz / normal.y;
    float steep = length(slope);
#ifdef ZONE
    float rugged = saturate(3.0 * steep);
    float stony = 0.7 * cover.g - 0.5;
    float beach = saturate((2.5 - place.y) * 0.6);
#else
    // The weights come in hard bands of altitude, which the altitude itself softens.
    float rugged = saturate(2.5 * steep + max(place.y - 700.0, 0.0) / 2200.0);
    float stony = 0.06 * cover.g + clamp((place.y - TreeLine) / 2400.0, -0.6, 0.5) - 0.2;
    float beach = 0.0;
#endif
    rugged *= Ridges * (1.0 - cover.b);
    slope += land.rg * (0.07 + 1.9 * rugged);
    vec3 n = normalize(vec3(-slope.x, 1.0, -slope.y));
    float cliff = 1.0 - n.y;

    // Each weight covers those after it.
    float wet = cover.a * (1.0 + land.b + land.a);
    float sea = border(wet - Shore, 0.002);
    float dry = 1.0 - sea;
    float snow = dry * border((place.y - SnowLine) / 1800.0 - land.b * Ridges - cliff, 0.05) * saturate(4.0 - 8.0 * cliff);
    float town = border(cover.b * TownCover + land.a - 0.58 - 2.0 * cliff, 0.015) * saturate(cover.b * 8.0);
    float bare = stony - land.b * Ridges;
    float rock = border(bare + 1.3 * cliff, 0.1);
#ifdef WOODS
    float woods = 0.35 * cover.r + 0.3 * rugged - 0.12 * cover.b + land.b - 0.6 * land.a - 0.17;
#else
    float woods = cover.r + land.b - 0.5;
#endif
    float forest = border(min(woods, -0.17 - bare), 0.012);

    float left = dry - snow;
    left -= town *= left;
    left -= rock *= left;
    left -= forest *= left;
    float fields = max(left - 0.001, 0.0);

    // Seen along the ground, one step sharper than the texture's own choice keeps fields from smearing.
    float sharpen = -saturate(1.2 - 2.4 * abs(view.y));
    bvec4 fetch = bvec4(shows(fields), shows(forest), shows(rock), shows(town));
    if (range > BasemapDistance) fetch = bvec4(false);
    vec3 fieldsColor = FieldsLayer.rgb, forestColor = ForestLayer.rgb, rockColor = RockLayer.rgb, townColor = TownLayer.rgb;
    vec3 glow = vec3(0.0);
    if (fetch.x) fieldsColor = texture(Fields, place.xz * FieldsLayer.w, sharpen).rgb;
    if (fetch.y) forestColor = texture(Forest, place.xz * ForestLayer.w, sharpen).rgb;
    if (fetch.z) rockColor = texture(Rock, place.xz * RockLayer.w, sharpen).rgb;
    if (fetch.w) townColor = texture(Town, place.xz * TownLayer.w, sharpen).rgb;

    // Hillsides and high ground are pasture, not ploughed.
    fieldsColor = mix(fieldsColor, FieldsLayer.rgb, saturate(2.0 * steep + 1.5 * rugged + cover.r - 0.2));
    fieldsColor *= 1.0 + land.a * vec3(0.3, 0.14, 0.1);
    vec3 ground = fields * fieldsColor + forest * forestColor + rock * rockColor + town * townColor + snow * Snow;
    beach = max(beach, saturate((wet - Shore) * 70.0 + 1.6));
    ground = mix(ground, Sand * dry, beach * (1.0 - snow) * (1.0 - 0.8 * town));

    vec2 ripples = land.rg * 0.04;
#ifndef PLAIN
    if (range < GrainRange) {
        vec3 grain = (texture(Grain, place.xz / GrainSize, sharpen).rgb - 0.5) * saturate(2.0 - 2.0 * range / GrainRange);
        ground *= 1.0 + dot(grain, vec3(0.75 * fields + 0.3 * town, 1.3 * forest, rock + 0.15 * snow));
    }
    if (range < WaveRange && shows(sea))
        ripples += (texture(_WaterBumpMap, place.xz / WaveSize + _WaveOffset.xy).rg - 0.5) * (0.4 * saturate(2.0 - 2.0 * range / WaveRange));
    if (Night > 0.0 && fetch.w)
        glow = texture(TownLights, place.xz * TownLayer.w, sharpen).rgb * (town * Night * (1.1 + min(range / 5000.0, 1.4)));
#endif

    vec3 color = ground * lighting(n, point) + glow;
    if (sea > 0.0) color += sea * water(saturate((wet - Shore) * 4.0), ripples, view) * (1.0 + 0.25 * land.a);

    float hidden = fogAmount(point);
#ifdef ZONE
    vec2 outward = abs(Eye.xz + point.xz) * Rim;
    hidden = max(hidden, smoothstep(0.82, 1.0, max(outward.x, outward.y)));
#endif
    Pixel = vec4(mix(color, haze(view), hidden), 1.0);
}

#endif
