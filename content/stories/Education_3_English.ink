# contact: matt
They've sent the plan for the leadership workshop. Day one, we build a raft. Out of BARRELS.
And they've made me team captain because I was the last to step backwards.
* What are your orders, captain?
  Um. Would everyone mind, if it's no trouble, not sinking?
* Shall I take over?
  Yes please. Oh no. The tutor saw that. She says it was "masterly delegation".
- I went to look at the pond so I'd know what to dread. There's a footbridge ten metres along.
* Then we carry the raft over the bridge.
- Is that allowed? I've checked. It only says "get the raft across".
Twenty years they've run this course and nobody has been dry. I'd follow you anywhere. Anywhere with a bridge.
-> END
