# contact: dave
You live in a TREE. With a BALLROOM. We drew this when we were eight
I've still got the plans. They left out the shark but otherwise it's spot on
I'm at the bottom. Let the ladder down
* Password?
  Oh come on. There are people here
  Fine. "Dave is a turnip and owes me a comic"
* There is a lift in the trunk.
  I'm going to pretend you didn't say that
  Climbing. Ow. A squirrel just looked at me like I'm the tradesman
- Wow. You can see our old school from here. It's tiny
* And nobody can call us in for tea.
- Don't, I'll cry. I brought that comic back by the way. Sorry about the wait
-> END
