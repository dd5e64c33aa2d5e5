# contact: parents
A house with STAIRS. Your own stairs. I have told the whole choir. Mum
Dad here. Where is the stopcock.
* Under the sink, on the left.
  He has gone very quiet. He is pretending it's hay fever.
* What is a stopcock?
  He has gone to get his coat.
- We are coming on Sunday anyway. All the houses in your row look the same, which is it?
Dad again. The one with the loose gutter. I drove past. Twice.
* Bring the ladder, Dad.
- It has been in the car since you signed.
And I am bringing the door frame with your heights on. We will manage without. Mum # happiness: 6
-> END
