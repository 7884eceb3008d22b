// Shared by both stages. The two arrays mirror ViewUniforms and DrawUniforms.
// Positions called "rel" are in world axes, measured from the eye.

// The spotlight is worked out for each pixel only on the land, the water and what lies on the ground, where its pool of light
// falls; on things, the vertices' light is enough.
#if !(defined(TEXTURED) || defined(GLOSS) || defined(GROUND) || defined(LAND) || defined(WATER) || defined(SKY))
#define PLAIN // the vertex stage does all the shading
#endif

uniform vec4 view[13];
#define EYE            view[0].xyz
#define FAR            view[0].w
#define CLIP_X         view[1].xyz
#define DEPTH_SCALE    view[1].w
#define CLIP_Y         view[2].xyz
#define DEPTH_OFFSET   view[2].w
#define FORWARD        view[3].xyz
#define DARKNESS       view[3].w
#define TO_SUN         view[4].xyz
#define FOG_DENSITY    view[4].w
#define SUN            view[5].rgb
#define AMBIENT        view[6].rgb
#define FOG            view[7].rgb
#define SPOT_REL       view[8].xyz
#define SPOT_RANGE     view[8].w
#define SPOT_DIRECTION view[9].xyz
#define SPOT_COS       view[9].w
#define SPOT_LIGHT     view[10].rgb
#define PER_LAND_SIZE  view[11].x
#define HEIGHT_SCALE   view[11].y
#define EYE_HEIGHT     view[11].z
#define GRASS_REACH    view[11].w
#define FULL_TREES     view[12].x
#define TREE_FADE      view[12].y
#define TREE_REACH     view[12].z

uniform vec4 draw[9];
#define COLOR          draw[3]
#define UV_SCALE       draw[4].xy
#define UV_OFFSET      draw[4].zw
#define GLOW           draw[5].rgb
#define GLOSS_AMOUNT   draw[5].a
#define WAVE_OFFSETS   draw[7]
#define WAVE_SCALE     draw[8].x
#define DEPTH_BIAS     draw[6].x
#define FOGGED         draw[6].y
#define COVERS         draw[6].z
#define TWO_SIDED      draw[6].w

uniform sampler2D picture;
uniform sampler2D landColors;
uniform sampler2D landLight;
uniform sampler2D landHeights;
uniform sampler2D grain;
uniform sampler2D ripples;

// How much of a thing shows through the haze.
float clearness(float distance)
{
    float haze = distance * FOG_DENSITY;
    return exp(-haze * haze);
}

// 1 well inside the far plane and 0 at it, so that nothing is seen to be cut off.
float withinReach(float distance)
{
    return clamp((FAR - distance) / (0.22 * FAR), 0.0, 1.0);
}

float landHeight(vec2 place)
{
    // Beyond its edges the land is mirrored and drawn out, as in LandTile.
    vec2 onMap = place * PER_LAND_SIZE, edge = clamp(onMap, -0.5, 0.5);
    vec2 mirrored = edge - (onMap - edge) / 2.5;
    return textureLod(landHeights, mirrored * HEIGHT_SCALE + 0.5, 0.0).r;
}

// The light of the spotlight at a place, given from the eye.
vec3 spotlight(vec3 place)
{
#ifdef SPOT
    vec3 ray = place - SPOT_REL;
    float distance = length(ray);
    float inCone = smoothstep(SPOT_COS, mix(SPOT_COS, 1.0, 0.45), dot(ray, SPOT_DIRECTION) / distance);
    float way = min(distance / SPOT_RANGE, 1.0);
    return SPOT_LIGHT * inCone * (1.0 - way * way);
#else
    return vec3(0.0);
#endif
}
