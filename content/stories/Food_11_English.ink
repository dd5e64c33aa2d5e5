# contact: old_lady
Your own orchard, dear! And a greenhouse like a railway station. I have been round it twice.
I have a confession. That old plum tree by the wall. I have been stealing from it since I was seven.
Mr Plum used to keep watch. We agreed that with his name it was hardly theft.
* I will give you a key to the gate.
  How kind, and how dull. They don't taste the same with permission. Could you shout a little?
* I shall have to chase you off.
  Oh, would you? Nobody has had the manners to in years. Do shake your fist.
- Thursday at three would suit. Give me a good start, I have the hip.
* I will leave a ladder out by accident.
- You will find a jar of jam on your step, from persons unknown. Mrs Plum
-> END
