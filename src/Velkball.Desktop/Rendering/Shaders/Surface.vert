layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 vertexColor;

uniform vec4 color;

#if defined(SKINNED)
layout(location = 4) in uvec2 boneIndices;
layout(location = 5) in float boneBlend;
uniform mat3x4 bones[32];
#define PLACEMENT (bones[boneIndices.x] * (1.0 - boneBlend) + bones[boneIndices.y] * boneBlend)
#elif defined(POSED)
// A figure whose corners were put in the world before it was drawn.
#define PLACEMENT mat3x4(1.0)
#elif defined(INSTANCED)
layout(location = 6) in mat3x4 instance;
#define PLACEMENT instance
#else
uniform mat3x4 bones[1];
#define PLACEMENT bones[0]
#endif

#ifdef SHADOWCASTER

void main() {
#ifdef POSED
    // A figure's caster comes already put in the world.
    gl_Position = shadowProjection * vec4(position, 1.0);
#else
    gl_Position = shadowProjection * vec4(vec4(position, 1.0) * PLACEMENT, 1.0);
#endif
}

#else

out vec4 tint;
out vec3 coordinates; // the texture's two, and the fog
#if defined(LIT) && defined(ATVERTICES) && defined(TEXTURED)
out vec3 lightScale;
out vec3 lightRim;
out vec3 lightAdd;
#elif defined(LIT) && !defined(ATVERTICES)
out vec3 worldNormal;
#endif
#if defined(LIT) && !defined(ATVERTICES) || defined(ON_GROUND)
out vec3 worldPosition;
#endif

#ifdef CARDS
uniform vec4 cards; // columns, rows, hop, resting share
uniform vec3 shape; // width, height

void showFigure(mat3x4 placement, inout vec3 world) {
    vec3 seat = vec3(placement[0].w, placement[1].w, placement[2].w) * 17.0 + vertexColor.rbr * vec3(931.0, 577.0, 313.0);
    float figure = floor(hash(seat) * cards.x * cards.y * 0.5);
    float temper = hash(seat.yzx + 5.0);
    float excited = step(0.72, sin(time * (0.35 + temper * 0.5) + temper * 400.0));
    float beat = sin(time * (5.0 + temper * 3.0) + temper * 90.0);
    vec2 corner = vec2(uv.x, uv.y * mix(cards.w, 1.0, excited));
    world.y += corner.y * (shape.y + (temper - 0.5) * cards.z) + mix(0.08 * beat, abs(beat), excited) * cards.z;
    world.xz += normalize(vec2(world.z - eye.z, eye.x - world.x)) * (uv.x - 0.5) * shape.x;
    coordinates.xy = (vec2(mod(figure, cards.x), floor(figure / cards.x) * 2.0 + excited) + corner) / cards.xy;
    tint = vec4(color.rgb * vertexColor.g * (0.85 + 0.2 * temper), 1.0);
}
#endif

void main() {
#ifdef POSED
    vec3 world = position;
    vec3 facing = normal;
#else
    mat3x4 placement = PLACEMENT;
    vec3 world = vec4(position, 1.0) * placement;
    vec3 facing = vec4(normal, 0.0) * placement;
#endif
    tint = color * vertexColor;
    coordinates.xy = uv;
#ifdef CARDS
    showFigure(placement, world);
#endif
#ifdef GROUNDLINE
    // The quad grows by most of a pixel on every side, or a distant line would fall between two rows of pixels. A
    // pixel on the ground is as wide as it is seen across, and stretched towards the eye, so the quad grows only as
    // far as a pixel reaches along each of the world's axes: a line that runs away from the eye stays narrow.
    vec3 toEye = eye - world;
    float across = length(toEye) * pixelSize;
    float along = dot(toEye, toEye) * pixelSize / max(eye.y, 0.5);
    vec2 towards = abs(normalize(toEye.xz + vec2(1e-4, 0.0)));
    vec2 margin = min((towards * along + towards.yx * across) * 0.8, 1.2);
    world.xz += uv * margin;
    coordinates.xy *= 1.0 + margin * normal.y / normal.xz;
#endif
#ifdef SCENERY
    facing = normalize(facing);
#if !defined(TEXTURED) && defined(OPAQUE)
    // Snow settles on whatever faces the sky: roofs, treads, the tops of trees and walls.
    tint.rgb = mix(tint.rgb, vec3(0.92, 0.95, 1.0), snow * 0.8 * smoothstep(0.1, 0.7, facing.y));
#endif
    vec3 light = (ambient(facing) + sunlight * max(dot(facing, toSun), 0.0)) * sceneryLight;
    float glow = finish.z * lamps;
#ifdef ADDITIVE
    tint.rgb *= glow;
#else
    tint.rgb *= sqrt(glow < 0.0 ? light * (1.0 + glow) : light + glow);
#endif
#endif
#if defined(LIT) && defined(ATVERTICES) && defined(TEXTURED)
    // Every value that a pixel interpolates costs the thread that places triangles, so the tint goes into the light,
    // and the picture's colour is all that is left to the pixel.
    vec3 outward = normalize(facing);
    FigureLight light = lightOn(outward, world, sunShare(outward, world));
    lightScale = tint.rgb * tint.rgb * light.scale;
    lightRim = tint.rgb * light.rim;
    lightAdd = light.add;
#elif defined(LIT) && defined(ATVERTICES)
    vec3 outward = normalize(facing);
    tint.rgb = litFigure(tint.rgb, lightOn(outward, world, sunShare(outward, world)));
#elif defined(LIT)
    worldNormal = facing;
#endif
#if defined(LIT) && !defined(ATVERTICES) || defined(ON_GROUND)
    worldPosition = world;
#endif
    gl_Position = viewProjection * vec4(world, 1.0);
    coordinates.z = gl_Position.w * fogDensity;
#ifdef ON_GROUND
    // The ground has no use for depth, and this way no near plane ever cuts a hole in it.
    gl_Position.z = 0.0;
#endif
}

#endif
