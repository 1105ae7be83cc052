// Meshes and particles. Light is worked out for each vertex, once in shade and once in sun, and a pixel only mixes the two.
// Features: LIT, PICTURE, GLOSS, WATER, SHADOW, SOFT_SHADOW, CUT_OUT, BLENDED.

varying vec4 inShade;
varying float loose; // how freely the wind moves it: leaves, petals, bunting and flags
#ifdef LIT
varying vec3 addedBySun;
#endif
#if defined PICTURE || defined WATER
varying vec2 point;
#endif
#ifdef GLOSS
varying vec2 shine; // the sun's highlight, and the sky's sheen
#endif
#ifdef SHADOW
varying vec3 onShadowMap;
#endif
#ifdef WATER
varying vec3 place;
#endif

uniform vec4 finish; // gloss, sway, whether two-sided, whether additive
uniform float givesWay; // 1 where the surface is cut away before the camera's subject and the lens

#ifdef VERTEX
uniform mat4 model;
uniform vec4 tint;
uniform vec4 drift;

const float Wrap = 0.18;
const float Knee = 0.82;
const float Headroom = 0.3;

// From light falling on a colour to what the screen shows, with highlights rolled off softly.
vec3 shown(vec3 albedo, vec3 light)
{
    vec3 plain = albedo * pow(light, vec3(1.0 / 2.2));
    vec3 excess = max(plain - Knee, 0.0);
    return min(plain, Knee) + excess * Headroom / (excess + Headroom);
}

void main()
{
    vec3 world = (model * vec4(position, 1.0)).xyz;
    loose = finish.y > 0.0 ? 1.0 - colour.a : 0.0;
    world += wind(world) * finish.y * loose;
    gl_Position = worldToClip * vec4(world, 1.0);
    vec3 albedo = colour.rgb * tint.rgb;
    inShade = vec4(albedo, tint.a * (finish.y > 0.0 ? 1.0 : colour.a));
#if defined PICTURE || defined WATER
    point = picturePoint + drift.xy;
#endif
#ifdef WATER
    place = world;
#endif

#ifdef LIT
    mat3 axes = mat3(model);
    vec3 outward = normalize(axes * (normal / vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]))) + 1e-9);
    vec3 toEye = normalize(eye.xyz - world);
    float facing = dot(outward, toSun.xyz);

    // Light comes through what is thin enough to have two sides.
    float sunlit = max((facing + Wrap) / (1.0 + Wrap), -0.6 * facing * finish.z);
    float upward = mix(outward.y, abs(outward.y), finish.z);

    // A little light from the viewer's side keeps the form of a body that stands against the sun.
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, upward * 0.5 + 0.5);
    ambient += sunLight.rgb * (0.035 + 0.09 * abs(dot(outward, toEye)) * (1.0 - abs(outward.y)));
    inShade.rgb = shown(albedo, ambient);
    addedBySun = shown(albedo, ambient + sunLight.rgb * max(sunlit, 0.0)) - inShade.rgb;
#ifdef GLOSS
    float highlight = pow(max(dot(outward, normalize(toEye + toSun.xyz)), 0.0), 22.0) * clamp(facing * 4.0, 0.0, 1.0);
    float rim = 1.0 - min(abs(dot(outward, toEye)), 1.0);
    shine = finish.x * vec2(0.5 * highlight, 0.42 * rim * rim * rim * (0.6 + 0.4 * upward));
#endif
#ifdef SHADOW
    // Looking the shadow up a little off the surface keeps the surface from shading itself.
    vec3 lifted = outward * (facing < 0.0 && finish.z > 0.0 ? -1.0 : 1.0) * 1.25 + toSun.xyz * 0.5;
    onShadowMap = (worldToShadow * vec4(world + lifted * toSun.w, 1.0)).xyz;
#endif
#endif
}

#else
#ifdef SHADOW
uniform sampler2DShadow shadowMap;

float tap(float across, float down)
{
    return textureLod(shadowMap, onShadowMap + vec3(across, down, 0.0) / SHADOW_TEXELS, 0.0);
}

float sunShare()
{
    vec2 fromCentre = onShadowMap.xy * 2.0 - 1.0;
    float beyond = clamp(dot(fromCentre, fromCentre) * 3.0 - 2.0, 0.0, 1.0);
#ifdef SOFT_SHADOW
    // Neighbouring pixels take turns with the two diagonals, which looks like four taps at the price of two.
    float lean = 1.6 * fract((gl_FragCoord.x + gl_FragCoord.y) * 0.5) - 0.4;
    return max(beyond, 0.5 * (tap(lean, 0.4) + tap(-lean, -0.4)));
#else
    return max(beyond, tap(0.0, 0.0));
#endif
}
#else
float sunShare()
{
    return 1.0;
}
#endif

#ifdef WATER
vec4 water(vec4 body, float sun, float depth)
{
    vec2 slope = vec2(0.8, 0.6) * sin(dot(place.xz, vec2(1.9, 1.4)) + eye.w * 1.5);
    slope += vec2(-0.5, 0.85) * sin(dot(place.xz, vec2(-1.7, 2.9)) + eye.w * 1.9 + slope.x * 1.7);
    slope += vec2(0.6, -0.2) * sin(dot(place.xz, vec2(6.1, -2.3)) - eye.w * 2.7 + slope.y * 2.3);
    slope *= 1.3 / (18.0 + depth);
    vec3 mirrored = reflect(normalize(place - eye.xyz), normalize(vec3(slope.x, 1.0, slope.y)));
    float steep = min(abs(mirrored.y), 1.0);
    float glancing = (1.0 - steep) * (1.0 - steep);
    float mirror = 0.1 + 0.55 * glancing * glancing;

    // The sun's image is drawn out toward the horizon, so a low sun lays a path on the water.
    vec3 miss = (mirrored - toSun.xyz) * vec3(10.0, 2.6, 10.0);
    float glitter = clamp(1.15 - dot(miss, miss), 0.0, 1.0) * clamp(0.6 + slope.x * (9.0 + depth * 0.12), 0.0, 1.0) * sun;
    vec3 sky = mix(haze.rgb, zenith.rgb, min(steep * 2.5, 1.0));
    vec3 rippled = body.rgb * (1.0 + 0.9 * dot(slope, toSun.xz));
    return vec4(mix(rippled, sky, mirror) + glitter * glitter * sunLight.rgb * 0.7, mix(body.a, 1.0, mirror));
}
#endif

// Within this distance, what the wind moves makes way for the camera, which would otherwise look into a leaf or a pennant.
const float GivingWay = 2.0;

// What gives way is gone within the first distance of the lens, and thins out up to the second. The woven edge is kept
// narrow: a wide one would leave a wall or a trunk that stands a little way off speckled.
const float LensClear = 1.3;
const float LensReach = 1.7;

// Round the subject, what gives way thins out over the outer part of the ellipse, and over this depth before the subject.
const float SubjectRim = 0.7;
const float SubjectFade = 0.3;

// A four-by-four ordered pattern: the pixels of a surface that is partly cut away take turns in a fine, even weave.
const float Weave[16] = float[16](0.0, 8.0, 2.0, 10.0, 12.0, 4.0, 14.0, 6.0, 3.0, 11.0, 1.0, 9.0, 15.0, 7.0, 13.0, 5.0);

// How much of a surface that gives way is cut away at this pixel, from 0 to 1.
float cutAway(float depth)
{
    if (givesWay == 0.0 || sight.w == 0.0)
    {
        return 0.0;
    }

    float lens = 1.0 - smoothstep(LensClear, LensReach, depth);
    if (subjectArea.z == 0.0)
    {
        return lens;
    }

    vec2 fromSubject = (gl_FragCoord.xy * sight.xy * 2.0 - 1.0 - subjectArea.xy) / subjectArea.zw;
    float inside = 1.0 - smoothstep(SubjectRim, 1.0, length(fromSubject));
    float before = 1.0 - smoothstep(sight.z - SubjectFade, sight.z, depth);
    return max(lens, inside * before);
}

void main()
{
    float depth = 1.0 / gl_FragCoord.w;
    vec2 cell = mod(floor(gl_FragCoord.xy), 2.0);
    if (loose > 0.0 && depth < GivingWay * (0.6 + 0.13 * (cell.x + 2.0 * cell.y)))
    {
        discard;
    }

    ivec2 woven = ivec2(mod(gl_FragCoord.xy, 4.0));
    if (cutAway(depth) > (Weave[woven.x + 4 * woven.y] + 0.5) / 16.0)
    {
        discard;
    }

    vec4 surface = inShade;
    float sun = sunShare();
#ifdef LIT
    surface.rgb += addedBySun * sun;
#endif

#ifdef PICTURE
    vec4 texel = texture(picture, point);
#ifdef CUT_OUT
    if (texel.a < 0.5)
    {
        discard;
    }
#endif
#if defined CUT_OUT || defined BLENDED
    texel.rgb /= max(texel.a, 0.002);
#endif
    surface *= texel;
#endif

#ifdef GLOSS
    surface.rgb += shine.x * sun * sunLight.rgb * (0.45 + surface.rgb * 0.6) + shine.y * haze.rgb;
#endif
#ifdef WATER
    surface = water(surface, sun, depth);
#endif

    float clear = exp2(depth * haze.w);
#ifdef BLENDED
    float covering = 1.0 - finish.w;
    result = vec4(mix(haze.rgb * covering, surface.rgb, clear), covering) * surface.a;
#else
    result = vec4(mix(haze.rgb, surface.rgb, clear), 1.0);
#endif
}
#endif
